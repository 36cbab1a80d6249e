namespace Engine.Sound;

/// <summary>A clip's frames as a voice reads them, counted on from its first frame through every pass.</summary>
internal interface IFrames
{
    /// <summary>The frames in one pass.</summary>
    int Count { get; }

    /// <summary>Those below it may be read.</summary>
    long Made { get; }

    /// <summary>The left and right sample of a frame.</summary>
    Vector2 At(long frame);
}
