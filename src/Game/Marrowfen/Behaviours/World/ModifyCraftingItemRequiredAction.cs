/*
 * Passes a change in demand to the request component of a placed object, and fails with a logged
 * reason when that component is not found.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Features.Crafting;

namespace Marrowfen.Behaviours.World;

/// <summary>Changes how many of an item an object asks for; by default, one fewer after a delivery.</summary>
public sealed class ModifyCraftingItemRequiredAction : GenericBehaviourAction
{
    public required InteractiveObjectDefinition ObjectRequestingCraftingResource { get; init; }

    public required CraftingItemDefinition CraftingResource { get; init; }

    public int Count { get; init; } = -1;

    public override string Name =>
        $"Modify {ObjectRequestingCraftingResource.ID}'s request for '{CraftingResource.Id}' crafting item by {Count}";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var target = ObjectRequestingCraftingResource;
        if (target.FindPart<InteractibleWithCraftingResource>() is { } requests)
        {
            // The count is a change and not a new total: with 3 asked for, the default of -1
            // leaves 2.
            requests.SetCraftingRequest(CraftingResource, Count, peepBehaviour: null);
            return Done();
        }

        // The lookup comes back empty both for an object that is not placed and for one that lacks
        // the component, so the placement is tested again to log the right cause.
        Log.Error(target.Placed is null
            ? "Could not find interactive object with id " + target.ID
            : "Could not find InteractibleWithCraftingResource component on interactive object with id " + target.ID);
        return ActionResult.Failed;
    }
}
