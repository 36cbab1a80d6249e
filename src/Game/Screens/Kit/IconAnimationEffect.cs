using Engine.Tweening;

namespace Screens.Kit;

/// <summary>Lets an icon hover and rock without end.</summary>
public sealed class IconAnimationEffect : Component
{
    private float _lift;

    public float HoverHeight { get; init; } = 0.5f;

    /// <summary>Seconds from the bottom of the hover to its top.</summary>
    public float HoverDuration { get; init; } = 2;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float RotationAmount { get; init; } = 5;

    /// <summary>Seconds for one swing.</summary>
    public float RotationDuration { get; init; } = 3;

    protected override void OnStart()
    {
        Tweens.Value(this, () => _lift, LiftTo, HoverHeight, HoverDuration).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        Owner.TweenRotationBy(RotationAmount, RotationDuration).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
    }

    private void LiftTo(float lift)
    {
        Owner.LocalPosition += new Vector3(0, lift - _lift, 0);
        _lift = lift;
    }
}
