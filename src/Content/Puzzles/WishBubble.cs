using Content.Objects;
using Engine.Graphics;
using Engine.Physics;
using Engine.StateGraphs;
using Marrowfen.Effects;
using Marrowfen.Effects.Binders;
using Marrowfen.Features.Crafting;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.InteractiveObjects.Components;
using Orvane.Data;

namespace Content.Puzzles;

/// <summary>A thought bubble over a puzzle piece, for a wish that the player has the means to grant.</summary>
internal static class WishBubble
{
    private const float MaxHeight = 130;

    /// <summary>While the piece asks for an item that is in the stash, and nobody is bringing it.</summary>
    public static void ForItem(SceneObject root, PlacedObject owner, CraftingItemDefinition item)
    {
        ConditionTask CanBeSent() => Is.All(
            new CheckCraftingRequestCount
            {
                InteractiveObjectDef = owner,
                CraftingItemDef = item,
                CheckType = CompareMethod.GreaterThan,
            },
            new CheckCraftingItemCountAgainstInt { ItemDef = item, CheckType = CompareMethod.GreaterThan });

        // A graph of its own, because entering the piece's state again would ask for the item again.
        var wish = Add(root, item.IconSprite).With(new ObjectGroup());
        new ObjectGraph(wish, wish.Require<ObjectGroup>())
            .State("Hidden", state => state.Show(0).When(CanBeSent(), "Shown"))
            .State("Shown", state => state.Show(1).When(Is.Not(CanBeSent()), "Hidden"))
            .Install();
    }

    /// <summary>While the conditions hold and the piece's limiter allows today's load.</summary>
    public static void ForLoad(SceneObject root, PlacedObject owner, string actionName, Sprite? load, Conditions isWanted)
    {
        var wish = Add(root, load);
        var bubble = wish.Children[1];
        foreach (var picture in bubble.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            picture.Owner.Add(new SetVisibilityFromConditions { Conditions = isWanted });
        }

        wish.Add(new SetActiveFromActionFrequencyLimiter
        {
            TargetObjectDefinition = owner,
            ActionName = actionName,
            ActivationRoot = bubble,
        });
    }

    /// <summary>Its children are the two looks: nothing, and the bubble.</summary>
    private static SceneObject Add(SceneObject root, Sprite? icon)
    {
        var reach = root.Require<Collider>().Bounds;
        var bubble = new SceneObject("Bubble") { IsActive = false }
            .With(
                new SpriteRenderer(SpriteSheet.Load("villagers/thoughts")["bubble"]) { SortingLayer = SortingLayer.Interface },
                new Wiggle { RotationAmount = 8, ScaleAmount = 1.12f, PauseDuration = 3 })
            .WithChildren(new SceneObject("Icon").At(10, 34)
                .With(new SpriteRenderer(icon) { SortingLayer = SortingLayer.Interface, Order = 1, Size = new Vector2(28) }));
        var wish = root.AddChild(new SceneObject("Wish").At(12, Math.Min(reach.Top - root.Position.Y, MaxHeight)));
        wish.LocalScale = new Vector2(1.3f);
        return wish.WithChildren(new SceneObject("None"), bubble);
    }
}
