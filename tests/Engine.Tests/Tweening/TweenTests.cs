/*
 * Steps tweens, a sequence and an animator through frames of 0.1 seconds and compares what they
 * leave on a scene object, or in captured variables, with values worked out by hand. Each test has
 * its own spawned object, which owns whatever runs on it.
 */
using Engine.Animation;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _thing;

    public TweenTests() => _thing = Scenes.Spawn(new SceneObject("thing"));

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void ASecondPassRunsAsItsLoopKindSays(LoopKind kind, float aQuarterIn, float atTheEnd)
    {
        var completions = 0;
        _thing.TweenRotationBy(10, 0.4f).Eased(Ease.Linear).Looping(kind, 2).OnComplete(() => completions++);
        // Five frames make 0.5 seconds, a quarter into the second pass of 0.4: Restart is at 2.5
        // again, Yoyo is on its way back at 7.5, and Incremental goes on from 10 to 12.5.
        Step(5, 0.1f);
        Assert.Equal(aQuarterIn, _thing.LocalRotation, 0.01);

        Step(9, 0.1f);
        Assert.Equal((atTheEnd, 1), (_thing.LocalRotation, completions));
    }

    [Fact]
    public void ASequenceStepGoesOnFromTheOneBeforeAndDiesWithItsOwnerUncompleted()
    {
        var calls = new List<string>();
        Tweens.Sequence(_thing)
            .Then(_thing.TweenRotation(10, 0.2f)).With(_thing.TweenScale(new(3), 0.1f))
            .Call(() => calls.Add($"{_thing.LocalRotation} {_thing.LocalScale.X}"))
            .Pause(0.1f)
            .Then(_thing.TweenRotation(20, 0.4f).Eased(Ease.Linear))
            .OnComplete(() => calls.Add("done"));
        // The first turn ends at 0.2 and the pause at 0.3, so at 0.5 the second is halfway from 10
        // to 20.
        Step(5, 0.1f);
        Assert.Equal(15, _thing.LocalRotation, 0.01);

        _thing.DestroyNow();
        Step(9, 0.1f);
        // The call ran once, after both the turn and the scaling beside it; "done" is missing
        // because the owner was destroyed midway.
        Assert.Equal(["10 3"], calls);
    }

    [Fact]
    public void AnAnimatorChangesStateOnlyAtItsNextUpdateAndRaisesEventsOnce()
    {
        var (rings, pose) = (0, 0f);
        var animator = _thing.Add(new Animator(new AnimatorLayer(
            new("Closed") { Transitions = [AnimatorTransition.OnTrigger("Knock", "Opening")] },
            new("Opening", 0.35f)
            {
                Pose = t => pose = t,
                Events = [(0.15f, () => rings++)],
                Transitions = [AnimatorTransition.AtEnd("Closed")],
            })));
        animator.SetTrigger("Knock");
        Assert.Equal("Closed", animator.StateName());

        Step(1, 0.1f);
        Assert.Equal(("Opening", 0), (animator.StateName(), rings));

        Step(20, 0.1f);
        // Opening lasts 0.35 seconds, which frames of 0.1 overshoot, yet its pose still ends at
        // exactly 1.
        Assert.Equal(("Closed", 1, 1f), (animator.StateName(), rings, pose));
    }
}
