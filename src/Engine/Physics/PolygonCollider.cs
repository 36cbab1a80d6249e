namespace Engine.Physics;

public sealed class PolygonCollider : OutlineCollider
{
    /// <summary>Three or more corners, in order round the outline. It may be concave.</summary>
    public required IReadOnlyList<Vector2> Points { get; init; }

    private protected override int CornerCount => Points.Count;

    private protected override Vector2 Corner(int index) => Points[index];
}
