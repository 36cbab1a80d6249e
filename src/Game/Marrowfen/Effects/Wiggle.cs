using Engine.Tweening;

namespace Marrowfen.Effects;

/// <summary>Now and then pops and shakes its object to catch the eye. The object's resting scale must be 1.</summary>
public sealed class Wiggle : Component
{
    private Routine? _wiggleRoutine;

    /// <summary>Seconds. The turn back to rest comes on top of them.</summary>
    public float WiggleDuration { get; init; } = 1;

    public float PauseDuration { get; init; } = 5;

    /// <summary>Degrees to either side.</summary>
    public float RotationAmount { get; init; } = 15;

    public float ScaleAmount { get; init; } = 1.2f;

    public int WiggleCount { get; init; } = 4;

    protected override void OnEnable() => _wiggleRoutine = StartRoutine(WiggleForever());

    protected override void OnDisable()
    {
        _wiggleRoutine?.Stop();
        Owner.KillTweens();
        Owner.Rotation = 0;
        Owner.LocalScale = Vector2.One;
    }

    private IEnumerable<Wait> WiggleForever()
    {
        while (true)
        {
            var wiggle = Tweens.Sequence(Owner)
                .Then(Owner.TweenScale(new Vector2(ScaleAmount), WiggleDuration / 4).Eased(Ease.OutQuad));
            for (var turn = 0; turn <= WiggleCount; turn++)
            {
                var angle = turn == WiggleCount ? 0 : turn % 2 == 0 ? RotationAmount : -RotationAmount;
                wiggle.Then(Owner.TweenRotation(angle, WiggleDuration / 2 / WiggleCount).Eased(Ease.InOutSine));
            }

            yield return wiggle.Then(Owner.TweenScale(Vector2.One, WiggleDuration / 4).Eased(Ease.InQuad)).Finished;
            yield return Wait.Seconds(PauseDuration);
        }
    }
}
