using Engine.Tweening;
using Engine.UI;

namespace Screens.Kit;

/// <summary>Fades the canvas group on its object in whenever it is enabled.</summary>
public sealed class PopupFadeIn : Component
{
    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.Linear;

    protected override void OnEnable()
    {
        var group = Owner.Require<CanvasGroup>();
        group.Alpha = 0;
        Tweens.Progress(this, Duration, alpha => group.Alpha = alpha).Eased(EaseType);
    }

    protected override void OnDisable() => this.KillTweens();
}
