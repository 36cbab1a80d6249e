/*
 * Supplies a rectangle's corners to the outline tests of OutlineCollider.
 */
namespace Engine.Physics;

public sealed class BoxCollider : OutlineCollider
{
    public required Vector2 Size { get; set; }

    private protected override int CornerCount => 4;

    /// <summary>
    /// Goes round the outline: size (4, 2) gives (-2, -1), (2, -1), (2, 1), (-2, 1).
    /// </summary>
    private protected override Vector2 Corner(int index) => Size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}
