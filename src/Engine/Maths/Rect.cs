/*
 * Describes a rectangle by its least corner and size, with Y growing upwards, so Top is the
 * greater edge. The other constructors and operations return new values through these four
 * numbers.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle; <see cref="X"/> and <see cref="Y"/> are its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// Points on all four edges count as inside, whereas Overlaps rejects rectangles that merely
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public Rect Intersect(Rect other)
    {
        // Max is held at or above min, so rectangles apart give a zero size, not a negative one:
        // spans 0 to 2 and 5 to 6 yield 5 with width 0.
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// An empty rectangle still counts, so a default one stretches the result to the origin.
    /// </summary>
    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    public Rect Offset(Vector2 shift) => new(Min + shift, Size);

    /// <summary>The least rectangle that holds this one after the transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep turned sides from cancelling: a quarter turn makes 4 by 2 into 2 by
        // 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }
}
