namespace Engine.UI;

/// <summary>
/// A margin on each side of a rectangle. A number converts to an even margin, a pair to (sides, top and bottom).
/// </summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Top * factor, insets.Right * factor, insets.Bottom * factor);

    public float At(Edge edge) => edge switch
    {
        Edge.Left => Left,
        Edge.Right => Right,
        Edge.Top => Top,
        _ => Bottom,
    };

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);

    public Rect Grow(Rect rect) => (this * -1).Shrink(rect);
}
