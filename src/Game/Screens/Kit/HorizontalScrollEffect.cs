namespace Screens.Kit;

/// <summary>Slides a repeating strip sideways without end.</summary>
public sealed class HorizontalScrollEffect : Component
{
    private float _offset;

    /// <summary>Units a second.</summary>
    public float ScrollSpeed { get; init; } = 5;

    /// <summary>The distance after which the strip repeats.</summary>
    public float TileWidth { get; init; } = 1;

    /// <summary>-1 for left, 1 for right.</summary>
    public int ScrollDirection { get; init; }

    // Moved by the step rather than from a remembered start, so that it keeps to its anchors when the window is resized.
    // A strip without a tile width has nothing to wrap round, and slides on.
    protected override void OnUpdate()
    {
        var offset = _offset + (ScrollSpeed * ScrollDirection * Clock.Delta);
        offset = TileWidth != 0 ? offset % TileWidth : offset;
        Owner.LocalPosition += new Vector3(offset - _offset, 0, 0);
        _offset = offset;
    }
}
