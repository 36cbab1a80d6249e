/*
 * Assembles a thought bubble from a sprite sheet and returns the ObjectThoughts that controls it.
 * The icon renderer is given to that component as well as to the scene, so a picture set there
 * appears inside the bubble. The animator follows ObjectThoughts.ShowParameter through three
 * states: Closed, Open and Closing.
 */
using Engine.Animation;
using Engine.Graphics;
using Engine.Tweening;
using Marrowfen.Peeps.Components;

namespace Content.Villagers;

public static class ThoughtBubble
{
    /// <summary>A closed bubble on an object of its own, whose origin is the tip of its tail.</summary>
    public static ObjectThoughts Build()
    {
        var art = SpriteSheet.Load("villagers/thoughts");
        var icon = new SpriteRenderer { Order = 6 };
        var bubble = new SceneObject("Bubble") { IsActive = false }
            .With(new SpriteRenderer(art["bubble"]) { Order = 5 })
            .WithChildren(new SceneObject("Icon").At(10, 34).With(icon));
        // The animator goes on the outer object, because the bubble itself is switched off while
        // closed.
        var animator = new Animator(PopsInAndOut(bubble));
        return new SceneObject("Thoughts").WithChildren(bubble).With(animator).Add(new ObjectThoughts
        {
            ThoughtAnimator = animator,
            ThoughtSprite = icon,
            ThoughtSprites = new Dictionary<ObjectThoughtType, Sprite>
            {
                [ObjectThoughtType.BadAction] = art["bad-action"],
                [ObjectThoughtType.Clock] = art["clock"],
                [ObjectThoughtType.Confused] = art["confused"],
                [ObjectThoughtType.Heal] = art["heal"],
            },
        });
    }

    /// <summary>
    /// Opening scales from 0 to 1 in 0.3 seconds, passing 1 briefly on the way; closing swells a
    /// little before it shrinks to 0. Closing leaves only at its end, so a thought shown again
    /// meanwhile waits out the 0.2 seconds and opens by way of Closed.
    /// </summary>
    private static AnimatorLayer PopsInAndOut(SceneObject bubble) => new(
        new AnimatorState("Closed")
        {
            OnEnter = () => bubble.IsActive = false,
            Transitions = [AnimatorTransition.WhenTrue(ObjectThoughts.ShowParameter, "Open")],
        },
        new AnimatorState("Open", 0.3f)
        {
            OnEnter = () => bubble.IsActive = true,
            Pose = t => bubble.LocalScale = new Vector2(Ease.OutBack.At(t)),
            Transitions = [AnimatorTransition.WhenFalse(ObjectThoughts.ShowParameter, "Closing")],
        },
        new AnimatorState("Closing", 0.2f)
        {
            Pose = t => bubble.LocalScale = new Vector2(1 - Ease.InBack.At(t)),
            Transitions = [AnimatorTransition.AtEnd("Closed")],
        });
}
