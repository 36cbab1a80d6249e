/*
 * Changes the stashed count of one crafting item. The feature is looked up first and the item
 * within it second; if either is missing, the action logs which one, fails and changes nothing.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Features.Crafting;

namespace Marrowfen.Behaviours.World;

public sealed class ModifyCraftingItemCountAction : GenericBehaviourAction
{
    public required CraftingItemDefinition CraftingResource { get; init; }

    public int Count { get; init; } = 1;

    public override string Name => $"Modify '{CraftingResource.Id}' crafting item by {Count}";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        // A missing village takes this path too, and is logged as a missing feature.
        if (Village.Instance?.Features.GetFeature<CraftingFeature>(FeatureType.Crafting) is not { } crafting)
        {
            Log.Error($"{behaviour.Name}: Could not find CraftingFeature");
            return ActionResult.Failed;
        }

        if (crafting.GetStashItem(CraftingResource.Id) is not { } item)
        {
            Log.Error($"{behaviour.Name}: Could not find stash item with id {CraftingResource.Id}");
            return ActionResult.Failed;
        }

        item.ModifyCount(Count);
        return Done();
    }
}
