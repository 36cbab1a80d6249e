/*
 * Snaps the owner to StartScale on enable and tweens it towards a scale of 1, and kills the tween
 * on disable so that it stops writing the scale.
 */
using Engine.Tweening;

namespace Screens.Kit;

/// <summary>Grows its object whenever it is enabled.</summary>
public sealed class PopupScaleIn : Component
{
    /// <summary>Seconds.</summary>
    public float Duration { get; init; } = 0.5f;

    public float StartScale { get; init; }

    public Ease EaseType { get; init; } = Ease.OutBack;

    protected override void OnEnable()
    {
        Owner.LocalScale = new(StartScale);
        // An ease that overshoots takes t past 1, so the scale briefly exceeds 1.
        Tweens.Progress(this, Duration, t => Owner.LocalScale = new(StartScale + ((1 - StartScale) * t))).Eased(EaseType);
    }

    protected override void OnDisable() => this.KillTweens();
}
