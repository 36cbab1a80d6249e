/*
 * Passes each thought that the animation controller announces on to the thought bubbles, for five
 * seconds apiece. It listens only while enabled, and the paired unsubscribing keeps a re-enabled
 * component from showing a thought twice.
 */
using Marrowfen.Peeps.Components;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>Shows the thought bubble that goes with each animation.</summary>
public sealed class MonitorAnimationForThoughts : Component
{
    private const float BubbleSeconds = 5;

    public required AnimationController AnimationController { get; init; }

    public required ObjectThoughts ObjectThoughts { get; init; }

    protected override void OnEnable() => AnimationController.OnThoughtChanged += Show;

    protected override void OnDisable() => AnimationController.OnThoughtChanged -= Show;

    private void Show(ObjectThoughtType thoughtType) => ObjectThoughts.ShowThought(thoughtType, BubbleSeconds);
}
