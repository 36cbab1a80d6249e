using Engine.Graphics;

namespace Engine.Physics;

/// <summary>
/// Hits wherever its renderers draw, and only while they are shown, so that a figure that moves its limbs is picked by
/// what is seen of it. <see cref="Collider.Offset"/> only marks its middle for others.
/// </summary>
public sealed class DrawnCollider : Collider
{
    public required Renderer[] Parts { get; init; }

    public override Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var part in Parts)
            {
                if (part.IsActiveAndEnabled)
                {
                    bounds = bounds?.Union(part.Bounds) ?? part.Bounds;
                }
            }

            return bounds ?? new Rect(Owner.PositionXY, Vector2.Zero);
        }
    }

    public override bool Overlaps(Vector2 centre, float radius) => Touches(centre, centre, radius);

    public override bool Crosses(Vector2 from, Vector2 to) => Touches(from, to, 0);

    private bool Touches(Vector2 from, Vector2 to, float distance)
    {
        // The box first: it is cheap, and spares a far skeleton its pose.
        var reach = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)).Inflate(distance);
        foreach (var part in Parts)
        {
            if (part.IsActiveAndEnabled && part.Bounds.Inflate(0.001f).Overlaps(reach.Inflate(0.001f))
                && part.Covers(from, to, distance))
            {
                return true;
            }
        }

        return false;
    }
}
