namespace Engine.Graphics;

/// <summary>
/// Something with a place in the drawing order: by sorting layer, then order, then height (lower is in front), then depth
/// (greater z is behind), and last the order of construction.
/// </summary>
public abstract class Sortable : Component
{
    private static long _constructed;

    private readonly long _serial = Interlocked.Increment(ref _constructed);

    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>Added to the object's y for sorting, for a picture whose feet are not at its position.</summary>
    public float SortOffset { get; set; }

    internal SortKey MakeKey()
    {
        var position = Owner.Position;
        return new SortKey(((long)SortingLayer << 32) + Order, position.Y + SortOffset, position.Z, _serial, this);
    }
}
