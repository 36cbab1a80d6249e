using Engine.Tweening;

namespace Screens.Kit;

/// <summary>Grows its object from nothing whenever it is enabled.</summary>
public sealed class PopupScaleIn : Component
{
    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.OutBack;

    protected override void OnEnable()
    {
        Owner.LocalScale = Vector2.Zero;
        Tweens.Progress(this, Duration, scale => Owner.LocalScale = new(scale)).Eased(EaseType);
    }

    protected override void OnDisable() => this.KillTweens();
}
