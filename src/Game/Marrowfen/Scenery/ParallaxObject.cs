using Engine.Graphics;

namespace Marrowfen.Scenery;

/// <summary>A layer of scenery that shifts, and may stretch, with the camera according to its depth.</summary>
public sealed class ParallaxObject : Component
{
    /// <summary>The resting world position, taken when the layer starts. Change it to move the layer.</summary>
    public Vector3 OriginalPosition { get; set; }

    public Vector2 OriginalScale { get; set; }

    public ParallaxController? Controller { get; set; }

    public bool LockHorizontal { get; init; }

    public bool LockVertical { get; init; }

    /// <summary>How much the shift stretches the layer; 0 leaves its scale alone.</summary>
    public float HorizontalScaleAffect { get; init; }

    /// <inheritdoc cref="HorizontalScaleAffect"/>
    public float VerticalScaleAffect { get; init; }

    public Vector2 Offset { get; init; }

    public float ZOffset { get; set; }

    /// <summary>The layer is never placed below this height.</summary>
    public float MinY { get; init; } = -4096;

    public SpriteRenderer? SpriteRenderer { get; private set; }

    protected override void OnStart() =>
        (OriginalPosition, OriginalScale, SpriteRenderer) = (Owner.Position, Owner.LocalScale, Owner.Get<SpriteRenderer>());

    protected override void OnUpdate()
    {
        if (!Controller.IsAlive())
        {
            return;
        }

        var shift = Controller.GetPerspectiveOffsets(OriginalPosition - Offset.WithZ(0)) + Offset;
        var (h, v) = (LockHorizontal ? 0 : shift.X, LockVertical ? 0 : shift.Y);
        Owner.LocalScale = new(
            Stretch(Owner.LocalScale.X, OriginalScale.X, h, HorizontalScaleAffect),
            Stretch(Owner.LocalScale.Y, OriginalScale.Y, v, VerticalScaleAffect));
        Owner.Position = new(OriginalPosition.X + h, MathF.Max(OriginalPosition.Y + v, MinY), OriginalPosition.Z + ZOffset);
    }

    // The shift multiplies as it is, in world units, so only a very small affect gives a gentle stretch.
    private static float Stretch(float current, float resting, float shift, float affect) =>
        affect == 0 ? current : (affect * shift * resting) + ((1 - affect) * resting);
}
