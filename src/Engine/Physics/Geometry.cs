/*
 * Measures segments against edges and points against outlines, for OutlineCollider and for
 * rectangles placed by a transform. TouchesBox tries each edge first and asks Encloses only when
 * none is within reach.
 */
namespace Engine.Physics;

internal static class Geometry
{
    /// <summary>Whether a segment in world space comes within a distance of a rectangle that a transform places.</summary>
    public static bool TouchesBox(Rect box, in Matrix3x2 toWorld, Vector2 from, Vector2 to, float distance)
    {
        // The corners must go round the outline, as each is joined to the one before it and the
        // first to the last.
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(box.Min, toWorld), Vector2.Transform(new(box.Right, box.Y), toWorld),
            Vector2.Transform(box.Max, toWorld), Vector2.Transform(new(box.X, box.Top), toWorld),
        ];
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            if (DistanceBetweenSegments(previous, corner, from, to) <= distance)
            {
                return true;
            }

            previous = corner;
        }

        // A segment that reaches no edge lies wholly inside or wholly outside, so testing one end
        // is enough.
        return Encloses(corners, from);
    }

    /// <summary>Either segment may be a single point.</summary>
    public static float DistanceBetweenSegments(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Opposite signs both ways mean a true crossing. Mere touching or a single-point segment
        // gives a product of 0 and is left to the distances below.
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
        {
            return 0;
        }

        // Segments that do not cross are nearest at one of their four ends.
        return MathF.Min(
            MathF.Min(DistanceToSegment(a, c, d), DistanceToSegment(b, c, d)),
            MathF.Min(DistanceToSegment(c, a, b), DistanceToSegment(d, a, b)));
    }

    /// <summary>The even-odd rule.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        var previous = outline[^1];
        foreach (var corner in outline)
        {
            // Counts edges crossed to the right of the point. Level edges fail the first test,
            // which also prevents a division by zero; a one-corner outline never encloses
            // anything.
            if (corner.Y > point.Y != previous.Y > point.Y
                && point.X < corner.X + (point.Y - corner.Y) / (previous.Y - corner.Y) * (previous.X - corner.X))
            {
                inside = !inside;
            }

            previous = corner;
        }

        return inside;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), point (12, 5)
        // gives 1.2, cut to 1. A zero-length segment would otherwise divide by zero.
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>
    /// The cross product: its sign tells the side of the line, and 0 means on it. From (0, 0) to
    /// (1, 0), point (0, 1) gives 1.
    /// </summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
