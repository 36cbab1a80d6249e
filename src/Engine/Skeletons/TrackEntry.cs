namespace Engine.Skeletons;

/// <summary>One playing, or queued, of a clip on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, Clip clip, bool loop, float mixDuration)
    {
        Track = track;
        Clip = clip;
        Loop = loop;
        MixDuration = mixDuration;
    }

    public int Track { get; }

    public Clip Clip { get; }

    public bool Loop { get; }

    /// <summary>Seconds over which this entry takes over from the one before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds since the entry started, counting on through loops. Setting it skips without raising events.</summary>
    public double Time { get; set; }

    public bool IsFinished => !Loop && Time >= Clip.Duration;

    internal TrackEntry? MixingFrom { get; private set; }

    internal TrackEntry? Next { get; set; }

    internal float ClipTime => (float)(Loop ? Time % Clip.Duration : Math.Min(Time, Clip.Duration));

    /// <summary>An entry replaced before it was ever seen is left out of the blend, which also bounds the chain.</summary>
    internal void TakeOverFrom(TrackEntry? previous)
    {
        previous?.Advance(0);
        MixingFrom = previous is { Time: 0, MixingFrom: { } earlier } ? earlier : previous;
    }

    internal void Advance(double seconds)
    {
        Time += seconds;
        if (Time >= MixDuration)
        {
            MixingFrom = null;
        }

        MixingFrom?.Advance(seconds);
    }

    /// <summary>Writes the channels this entry keys over <paramref name="pose"/>, which holds the lower tracks.</summary>
    internal void Apply(Span<float> pose)
    {
        if (MixingFrom is null || Time >= MixDuration)
        {
            Clip.Apply(ClipTime, pose);
            return;
        }

        Span<float> earlier = stackalloc float[pose.Length];
        pose.CopyTo(earlier);
        MixingFrom.Apply(earlier);
        Clip.Apply(ClipTime, pose);
        Pose.Blend(earlier, pose, (float)(Time / MixDuration));
    }
}
