/*
 * Makes a circle from a single corner at the offset, grown by the radius.
 */
namespace Engine.Physics;

public sealed class CircleCollider : OutlineCollider
{
    public required float Radius { get; set; }

    private protected override int CornerCount => 1;

    private protected override float Rounding => Radius;

    private protected override Vector2 Corner(int index) => Vector2.Zero;
}
