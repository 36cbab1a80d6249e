namespace Content.Islands.Terrain;

/// <summary>A smooth area on the ground, as the fine polyline through a few authored points.</summary>
public sealed class Shape
{
    private const int StepsPerSpan = 10;

    private Shape(Vector2[] points, bool isFilled, float margin)
    {
        Points = points;
        IsFilled = isFilled;
        Margin = margin;
    }

    /// <summary>A filled shape repeats its first point at the end.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public bool IsFilled { get; }

    /// <summary>How far the area reaches beyond the line.</summary>
    public float Margin { get; }

    /// <summary>The area inside a closed curve through the points.</summary>
    public static Shape Outline(params (float X, float Y)[] points) =>
        new(Curve(index => points[(index + points.Length) % points.Length], points.Length), isFilled: true, margin: 0);

    /// <summary>A band of even width along an open curve through the points.</summary>
    public static Shape Trail(float width, params (float X, float Y)[] points) =>
        new(Curve(index => points[Math.Clamp(index, 0, points.Length - 1)], points.Length - 1), isFilled: false, width / 2);

    public static Shape Oval(Vector2 centre, float halfWidth, float halfHeight) => Outline([.. Enumerable.Range(0, 12)
        .Select(hour => centre + (Maths.Heading(hour * 30) * new Vector2(halfWidth, halfHeight)))
        .Select(point => (point.X, point.Y))]);

    private static Vector2[] Curve(Func<int, (float X, float Y)> pointAt, int spans)
    {
        Vector2 At(int index) => new(pointAt(index).X, pointAt(index).Y);

        var curve = new Vector2[(spans * StepsPerSpan) + 1];
        for (var step = 0; step < curve.Length; step++)
        {
            var span = step / StepsPerSpan;
            var t = step % StepsPerSpan / (float)StepsPerSpan;
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            curve[step] = b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }

        return curve;
    }
}
