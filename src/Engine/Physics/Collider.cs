namespace Engine.Physics;

/// <summary>A shape that answers <see cref="Colliders"/> queries while it is enabled. Nothing is simulated.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in its object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Under the pointer a higher value wins, so that something small can be picked off something large.</summary>
    public int PickPriority { get; init; }

    /// <summary>Comes first among the hits of a query, also when it stands behind the others.</summary>
    public bool IsHitFirst { get; init; }

    /// <summary>In world space.</summary>
    public abstract Rect Bounds { get; }

    public bool Contains(Vector2 point) => Overlaps(point, 0);

    /// <summary>Whether a circle in world space touches the shape.</summary>
    public abstract bool Overlaps(Vector2 centre, float radius);

    /// <summary>Whether a line segment in world space touches the shape.</summary>
    public abstract bool Crosses(Vector2 from, Vector2 to);

    protected override void OnEnable() => Colliders.Add(this);

    protected override void OnDisable() => Colliders.Remove(this);
}
