namespace Engine.Sound;

/// <summary>
/// Sums the sounding sources into one stereo signal. Only <see cref="Render"/> may be called off the main thread.
/// </summary>
public sealed class Mixer : IFrameSystem
{
    public const int SampleRate = 44100;

    /// <summary>The attenuation at and below which a group is silent.</summary>
    public const float SilentDecibels = -80;

    // Above this level peaks are bent towards 1 instead of being cut off.
    private const float LimiterKnee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, float> _attenuations = [];
    private MixerSnapshot _blendFrom = [];
    private MixerSnapshot _blendTo = [];
    private (float Start, float End) _blendTime;

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<AudioClip>? OnClipStarted;

    public static Mixer Current => Runtime.Service<Mixer>();

    /// <summary>Set by a host that has a device and calls <see cref="Render"/>.</summary>
    public bool IsAudible { get; set; }

    FramePhase IFrameSystem.Phase => FramePhase.End;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>The decibels last set for a group, if any.</summary>
    public float? GetAttenuation(string group) => _attenuations.TryGetValue(group, out var decibels) ? decibels : null;

    public void SetAttenuation(string group, float decibels) => _attenuations[group] = decibels;

    public void BlendTo(MixerSnapshot snapshot, float seconds)
    {
        var now = new MixerSnapshot();
        foreach (var group in _blendFrom.Keys.Union(_blendTo.Keys))
        {
            now[group] = SnapshotDecibels(group);
        }

        (_blendFrom, _blendTo, _blendTime) = (now, snapshot, (Clock.UnscaledTime, Clock.UnscaledTime + seconds));
    }

    /// <summary>Fills a buffer with the next interleaved left and right samples, none beyond -1 and 1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.MixInto(stereo);
            }

            _voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - LimiterKnee is > 0 and var excess)
            {
                sample = MathF.CopySign(LimiterKnee + ((1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee))), sample);
            }
        }
    }

    void IFrameSystem.Step()
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                Steer(voice);
            }
        }
    }

    internal Voice Start(Voice voice)
    {
        if (IsAudible)
        {
            voice.Clip.Preload();
            Steer(voice);
            lock (_gate)
            {
                _voices.Add(voice);
            }
        }

        OnClipStarted?.Invoke(voice.Clip);
        return voice;
    }

    private void Steer(Voice voice)
    {
        var decibels = _attenuations.GetValueOrDefault(voice.Source.Group) + SnapshotDecibels(voice.Source.Group);
        voice.Steer(decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20), Listeners.Count > 0 ? Listeners[^1] : null);
    }

    private float SnapshotDecibels(string group) => Maths.Lerp(
        _blendFrom.GetValueOrDefault(group),
        _blendTo.GetValueOrDefault(group),
        Clock.UnscaledTime >= _blendTime.End ? 1 : Maths.InverseLerp(_blendTime.Start, _blendTime.End, Clock.UnscaledTime));
}
