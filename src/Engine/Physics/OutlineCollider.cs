namespace Engine.Physics;

/// <summary>
/// Every shape but the tilemap is a closed outline grown by a radius: one corner makes a circle, two a capsule,
/// more a polygon.
/// </summary>
public abstract class OutlineCollider : Collider
{
    public override Rect Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[CornerCount];
            var reach = new Vector2(Place(corners));
            var (min, max) = (corners[0], corners[0]);
            foreach (var corner in corners)
            {
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }

            return Rect.FromMinMax(min - reach, max + reach);
        }
    }

    private protected abstract int CornerCount { get; }

    private protected virtual float Rounding => 0;

    public override bool Overlaps(Vector2 centre, float radius) => IsWithin(radius, centre, centre);

    public override bool Crosses(Vector2 from, Vector2 to) => IsWithin(0, from, to);

    private protected abstract Vector2 Corner(int index);

    private bool IsWithin(float distance, Vector2 from, Vector2 to)
    {
        Span<Vector2> corners = stackalloc Vector2[CornerCount];
        var reach = Place(corners) + distance;
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            if (Geometry.DistanceBetweenSegments(previous, corner, from, to) <= reach)
            {
                return true;
            }

            previous = corner;
        }

        return Geometry.Encloses(corners, from);
    }

    /// <summary>Writes the corners in world space and returns the rounding in world units.</summary>
    private float Place(Span<Vector2> corners)
    {
        var toWorld = Owner.LocalToWorld;
        for (var index = 0; index < corners.Length; index++)
        {
            corners[index] = Vector2.Transform(Offset + Corner(index), toWorld);
        }

        return Rounding * Vector2.TransformNormal(Vector2.UnitX, toWorld).Length();
    }
}
