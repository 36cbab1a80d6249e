/*
 * Spins the sprite every frame and holds its owner at the target's position, shifted along Z by
 * the offset given to Setup. Without a living target the mark keeps spinning where it is.
 */
using Engine.Graphics;

namespace Marrowfen.UI;

/// <summary>The turning mark on an object that the guided step is about.</summary>
public sealed class TutorialIndicator : Component
{
    private float _forwardOffset;

    public required SpriteRenderer IndicatorSprite { get; init; }

    /// <summary>Turns per second.</summary>
    public float RotationSpeed { get; init; } = 1;

    public InteractiveObject? Target { get; private set; }

    public void Setup(InteractiveObject interactiveObject, float forwardOffset) =>
        (Target, _forwardOffset) = (interactiveObject, forwardOffset);

    protected override void OnUpdate()
    {
        // At speed 1, a frame of 0.02 seconds adds 7.2 degrees; the remainder keeps the angle from
        // growing without limit.
        IndicatorSprite.Owner.LocalRotation = (IndicatorSprite.Owner.LocalRotation + (360 * RotationSpeed * Clock.Delta)) % 360;
        if (Target.IsAlive())
        {
            Owner.Position = Target.WorldPosition + (Vector3.UnitZ * _forwardOffset);
        }
    }
}
