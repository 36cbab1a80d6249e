namespace Engine.Sound;

/// <summary>
/// Plays clips through a mixer group. Whether it is playing follows the engine's clock, with or without a device.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];

    /// <summary>The name of the mixer group, which is also the name of its attenuation.</summary>
    public string Group { get; init; } = "";

    /// <summary>Whether the sound fades with its distance from the listener, and comes from its side.</summary>
    public bool IsPositional { get; init; }

    /// <summary>World units from the listener: full volume within the first, silence beyond the second.</summary>
    public (float Near, float Far) Range { get; init; } = (350, 1100);

    public bool PlaysOnEnable { get; init; }

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>True while the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver);

    /// <summary>Starts <see cref="Clip"/> from its beginning in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Sound(Clip, 1, Loop);
        }
    }

    /// <summary>Plays a clip once on top of whatever is sounding, at <see cref="Volume"/> times the scale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Sound(clip, volumeScale, loops: false);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
    }

    internal Vector2 StereoGain(AudioListener? listener)
    {
        if (!IsPositional || listener is null)
        {
            return new(Volume);
        }

        var offset = Owner.PositionXY - listener.Owner.PositionXY;
        var nearness = Maths.InverseLerp(Range.Far, Range.Near, offset.Length());
        var side = Maths.Clamp(offset.X / Range.Far, -0.6f, 0.6f);
        return new Vector2(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side)) * (Volume * nearness * nearness);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Sound(AudioClip clip, float scale, bool loops)
    {
        if (IsActiveAndEnabled)
        {
            _voices.RemoveAll(static voice => voice.IsOver);
            _voices.Add(Mixer.Current.Start(new Voice(this, clip, scale, loops)));
        }
    }
}
