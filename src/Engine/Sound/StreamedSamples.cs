namespace Engine.Sound;

/// <summary>
/// What one voice of a streamed clip is about to hear: a ring of blocks that a worker keeps filled a little ahead of it.
/// The device's thread reads it; one worker at a time writes it.
/// </summary>
internal sealed class StreamedSamples(Func<IAudioStream> open, int channels) : IFrames
{
    // A block is 93 ms and the ring 1.5 s; a worker tops it up once half of it has been heard.
    private const int BlockFrames = 4096;
    private const int RingFrames = BlockFrames * 16;

    private readonly float[] _ring = new float[RingFrames * channels];
    private IAudioStream? _stream;
    private long _made;
    private long _heard;
    private int _isFilling;

    /// <summary>Frames counted from the start of the first pass; those below it may be read.</summary>
    public long Made => Volatile.Read(ref _made);

    /// <summary>The frames in one pass, known once the first block is made.</summary>
    public int Count { get; private set; }

    /// <summary>Set when the clip could not be made; it is then never heard.</summary>
    public bool IsBroken { get; private set; }

    public Vector2 At(long frame)
    {
        var at = (int)(frame % RingFrames) * channels;
        return new(_ring[at], _ring[at + channels - 1]);
    }

    /// <summary>Tells how far the voice has got, so that the worker may make more and write over what lies behind it.</summary>
    public void Heard(long frame)
    {
        Volatile.Write(ref _heard, frame);
        if (!IsBroken && Made - frame <= RingFrames / 2 && Interlocked.Exchange(ref _isFilling, 1) == 0)
        {
            Task.Run(Fill);
        }
    }

    private void Fill()
    {
        try
        {
            _stream ??= open();
            Count = _stream.Frames;

            // A block behind the voice stays as it is, because the voice still blends the frame before its position.
            while (_made + BlockFrames <= Volatile.Read(ref _heard) + RingFrames - BlockFrames)
            {
                _stream.Read(_ring.AsSpan((int)(_made % RingFrames) * channels, BlockFrames * channels));
                Volatile.Write(ref _made, _made + BlockFrames);
            }
        }
        catch (Exception)
        {
            IsBroken = true;
            throw;
        }
        finally
        {
            Volatile.Write(ref _isFilling, 0);
        }
    }
}
