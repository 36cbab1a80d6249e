/*
 * Draws one of its clips by weight, with a random volume and pitch, and plays it through
 * AudioManager. GetClip makes the draw for Play, PlayAtPosition and the manager's lookup by name.
 * A failed draw is logged and passed on as a null clip, for which the manager plays nothing.
 */
using Engine.Sound;

namespace Audio;

/// <summary>A sound that is drawn from several weighted clips each time it plays. Its name is the sound's name.</summary>
public sealed class ClipBucket : Asset
{
    public IReadOnlyList<Clip> Clips { get; init; } = [];

    public (AudioClip? Clip, float Volume, float Pitch) GetClip()
    {
        if (Clips.GetRandomWeighted() is { AudioClip: not null } drawn)
        {
            // Volume and Pitch are read once per draw, so the caller must use these values rather
            // than read the entry again.
            return (drawn.AudioClip, drawn.Volume, drawn.Pitch);
        }

        Log.Error($"ClipBucket {Name} has no audio clips, or selected clip is null");
        return default;
    }

    public AudioSource? Play(bool loop = false)
    {
        var (clip, volume, pitch) = GetClip();
        return AudioManager.PlayAudioClip(clip, volume, pitch, loop);
    }

    public AudioSource? PlayAtPosition(Vector3 position, bool loop = false)
    {
        var (clip, volume, pitch) = GetClip();
        return AudioManager.PlayAudioClipAtPosition(clip, position, volume, pitch, loop);
    }

    public sealed class Clip : IWeightedRandom
    {
        public required AudioClip? AudioClip { get; init; }

        public int Weight { get; init; } = 1;

        /// <summary>
        /// Equal bounds, as in the default, give a volume that does not vary.
        /// </summary>
        public (float Min, float Max) VolumeRange { get; init; } = (1, 1);

        public (float Min, float Max) PitchRange { get; init; } = (1, 1);

        /// <summary>Drawn afresh at every reading, as is <see cref="Pitch"/>.</summary>
        public float Volume => Rng.Range(VolumeRange.Min, VolumeRange.Max);

        public float Pitch => Rng.Range(PitchRange.Min, PitchRange.Max);
    }
}
