namespace Engine.Sound;

/// <summary>
/// A sound of known length. Its samples are made on a worker thread, and only once a device wants to hear them, so a host
/// without sound never pays for them. A streamed clip is never kept whole: each voice of it has a short run made ahead.
/// </summary>
public sealed class AudioClip : Asset
{
    private const float LongSeconds = 20;

    private static readonly SemaphoreSlim LongClipTurn = new(1);

    private readonly Lazy<Task<short[]>> _samples;
    private Task? _opened;

    /// <param name="name">The name the sound is played by.</param>
    /// <param name="seconds">Its length at a pitch of 1.</param>
    /// <param name="render">Makes interleaved samples at <see cref="Mixer.SampleRate"/>; it must not touch the engine.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float seconds, Func<float[]> render, int channels = 1)
    {
        Name = name;
        Seconds = seconds;
        Channels = channels;
        Render = render;
        _samples = Unmade();
    }

    /// <param name="name">The name the sound is played by.</param>
    /// <param name="seconds">Its length at a pitch of 1.</param>
    /// <param name="open">Starts the clip from its first frame; it must not touch the engine.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(string name, float seconds, Func<IAudioStream> open, int channels = 1)
        : this(name, seconds, () => OnePass(open(), channels), channels) => Open = open;

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>Makes one whole pass of the clip.</summary>
    public Func<float[]> Render { get; }

    /// <summary>Set on a streamed clip.</summary>
    internal Func<IAudioStream>? Open { get; }

    internal Task<short[]> Samples => _samples.Value;

    /// <summary>
    /// Starts making the samples ahead of the first use, if there is a device to hear them; of a streamed clip, only what
    /// its start needs.
    /// </summary>
    public void Preload()
    {
        if (Mixer.Current.IsAudible)
        {
            (Open is null ? Samples : _opened ??= Task.Run(OpenInTurn)).Forget();
        }
    }

    // What a streamed clip works out before it starts is worked out once, in the order the clips were asked for.
    private async Task OpenInTurn()
    {
        await LongClipTurn.WaitAsync();
        try
        {
            Open!();
        }
        finally
        {
            LongClipTurn.Release();
        }
    }

    private static float[] OnePass(IAudioStream stream, int channels)
    {
        var samples = new float[stream.Frames * channels];
        stream.Read(samples);
        return samples;
    }

    private Lazy<Task<short[]>> Unmade() => new(() => Task.Run(MakeSamples));

    // Making a long clip takes several times the memory of keeping it, so they take turns and each clears up after itself.
    private async Task<short[]> MakeSamples()
    {
        if (Seconds < LongSeconds)
        {
            return RenderCompactly();
        }

        await LongClipTurn.WaitAsync();
        try
        {
            return RenderCompactly();
        }
        finally
        {
            ManagedHeap.Shrink();
            LongClipTurn.Release();
        }
    }

    private short[] RenderCompactly() =>
        Array.ConvertAll(Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
