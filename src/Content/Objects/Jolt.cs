using Engine.Tweening;
using Marrowfen.InteractiveObjects.Components;

namespace Content.Objects;

/// <summary>A quick squash and spring back, so that a thing answers a blow or a touch.</summary>
public sealed class Jolt : Component
{
    private const float Seconds = 0.35f;

    /// <summary>How far it is squashed, as a share of its height.</summary>
    public float Strength { get; init; } = 0.035f;

    public void Play()
    {
        this.KillTweens();
        Tweens.Progress(this, Seconds, Squash).Eased(Ease.Linear);
    }

    protected override void OnStart() => Owner.GetInParent<Selectable>()?.OnSelected += Play;

    private void Squash(float progress)
    {
        var squash = MathF.Sin(progress * MathF.Tau) * (1 - progress) * Strength;
        Owner.LocalScale = new Vector2(1 + squash, 1 - squash);
    }
}
