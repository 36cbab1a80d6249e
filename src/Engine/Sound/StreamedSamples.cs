namespace Engine.Sound;

/// <summary>
/// What one voice of a streamed clip is about to hear: a ring of blocks that the sound's own thread keeps filled a little
/// ahead of it. The device's thread reads it; one thread at a time writes it.
/// </summary>
internal sealed class StreamedSamples(Func<IAudioStream> open, int channels) : IFrames
{
    // A block is 93 ms and the ring 1.5 s; it is topped up as soon as a block of it has been heard.
    private const int BlockFrames = 4096;
    private const int RingFrames = BlockFrames * 16;

    // Made on the filling thread, not the device's, before the first block.
    private float[] _ring = [];
    private IAudioStream? _stream;
    private long _made;
    private long _heard;
    private int _isFilling;
    private Exception? _failure;

    /// <summary>Frames counted from the start of the first pass; those below it may be read.</summary>
    public long Made => Volatile.Read(ref _made);

    /// <summary>The frames in one pass, known once the first block is made.</summary>
    public int Count { get; private set; }

    /// <summary>Why the clip could not be made, if it could not; it is then never heard.</summary>
    public Exception? Failure => Volatile.Read(ref _failure);

    private bool IsBroken => Failure is not null;

    public Vector2 At(long frame)
    {
        var at = (int)(frame % RingFrames) * channels;
        return new(_ring[at], _ring[at + channels - 1]);
    }

    /// <summary>Tells how far the voice has got, so that more may be made over what lies behind it.</summary>
    public void Heard(long frame)
    {
        Volatile.Write(ref _heard, frame);
        if (!IsBroken && Made - frame <= RingFrames - (2 * BlockFrames) && Interlocked.Exchange(ref _isFilling, 1) == 0)
        {
            if (_stream is null)
            {
                // Opening may wait on what the piece works out before it starts, which must not hold up other rings.
                Task.Run(Open);
            }
            else
            {
                RingFiller.Ask(this);
            }
        }
    }

    /// <summary>Makes as many blocks as fit ahead of the voice.</summary>
    public void Fill()
    {
        try
        {
            // A block behind the voice stays as it is, because the voice still blends the frame before its position.
            while (_made + BlockFrames <= Volatile.Read(ref _heard) + RingFrames - BlockFrames)
            {
                _stream!.Read(_ring.AsSpan((int)(_made % RingFrames) * channels, BlockFrames * channels));
                Volatile.Write(ref _made, _made + BlockFrames);
            }

            Volatile.Write(ref _isFilling, 0);
        }
        catch (Exception problem)
        {
            Volatile.Write(ref _failure, problem);
        }
    }

    private void Open()
    {
        try
        {
            _stream = open();
            Count = _stream.Frames;
            _ring = new float[RingFrames * channels];
            RingFiller.Ask(this);
        }
        catch (Exception problem)
        {
            Volatile.Write(ref _failure, problem);
        }
    }
}
