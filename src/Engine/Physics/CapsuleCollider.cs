namespace Engine.Physics;

/// <summary>A box whose two short sides are half circles. It stands or lies as its size says.</summary>
public sealed class CapsuleCollider : OutlineCollider
{
    public required Vector2 Size { get; set; }

    private protected override int CornerCount => 2;

    private protected override float Rounding => MathF.Min(Size.X, Size.Y) / 2;

    private protected override Vector2 Corner(int index) => (Size / 2 - new Vector2(Rounding)) * (index == 0 ? -1 : 1);
}
