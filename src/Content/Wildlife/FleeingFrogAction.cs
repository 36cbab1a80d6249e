/*
 * Plays the escape of a caught frog with a short-lived double built from the same rig.
 * UpdateAction places the double where the frog is, starts its hop, slide and fade together and
 * finishes at once, leaving them to run on their own.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Content.Effects;
using Content.Rigs.Creatures;
using Engine.Skeletons;
using Engine.Tweening;
using Marrowfen.Behaviours;
using Marrowfen.Effects;

namespace Content.Wildlife;

/// <summary>Only a show: a double of the frog takes one great leap away from the villager and is gone.</summary>
internal sealed class FleeingFrogAction : GenericBehaviourAction
{
    private const float LeapLength = 130;
    private const float LeapSeconds = 0.6f;

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is { } villager && behaviour.BehaviourObject() is { } frog)
        {
            // A frog at x = 90 beside a villager at x = 100 leaps left to x = -40; with equal x it
            // leaps right.
            var away = frog.WorldPosition.X < villager.WorldPosition.X ? -1 : 1;
            var fugitive = new Template("FleeingFrog", Build).Instantiate(frog.WorldPosition, frog.Owner.Parent);
            var skeleton = fugitive.Require<SkeletonRenderer>().Skeleton;
            skeleton.ScaleX = -away;
            skeleton.Play(0, "hop", loop: false);
            fugitive.TweenPosition(frog.WorldPosition + new Vector3(away * LeapLength, 0, 0), LeapSeconds);
            // The fade starts slowly: halfway through the leap the double still has an alpha of
            // 0.75.
            Tweens.Value(fugitive, () => 1f, alpha => skeleton.Color = Color.White.WithAlpha(alpha), 0, LeapSeconds)
                .Eased(Ease.InQuad);
        }

        return Done();
    }

    /// <summary>
    /// The double is removed when its clip completes, which is why the hop is played without
    /// looping.
    /// </summary>
    private static SceneObject Build()
    {
        var body = new SkeletonRenderer(FrogRig.Rig);
        return new SceneObject("FleeingFrog").WithChildren(Particles.Dust())
            .With(body, new AutoDestroyOnSkeletalAnimComplete { SkeletonAnimation = body });
    }
}
