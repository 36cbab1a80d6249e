namespace Engine.Sound;

/// <summary>
/// Makes a clip's interleaved samples in order, on a worker thread; after its last frame it goes on from its first.
/// </summary>
public interface IAudioStream
{
    /// <summary>The frames in one pass of the clip.</summary>
    int Frames { get; }

    /// <summary>Fills the span with the frames that follow the last ones read.</summary>
    void Read(Span<float> interleaved);
}
