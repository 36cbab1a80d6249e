/*
 * Steps for carrying plain resources and crafting items, which go through two separate carriers,
 * so each pick-up needs the drop of its own kind. A crafting item can also be used up through its
 * carrier instead of just dropped.
 */
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class CarryResourceAction : PeepAction
{
    public required CarriedItemDefinition CarriedItemDefinition { get; init; }

    public override string Name => $"{PrettyName} ({CarriedItemDefinition.Name})";

    /// <summary>
    /// A refused pick-up fails the step, unlike the crafting variant below, which succeeds
    /// regardless.
    /// </summary>
    protected override ActionResult Act(Peep peep) => DoneIf(peep.ResourceCarryController.PickUp(CarriedItemDefinition));
}

public sealed class DropResourceAction : DropAction<ResourceCarryController>;

/// <summary>Goes first in an errand: only a held item gives its reservation back when the errand is interrupted.</summary>
public sealed class CarryCraftingResourceAction : PeepAction
{
    public required CraftingItemDefinition CraftingItemDefinition { get; init; }

    public override string Name => $"{PrettyName} ({CraftingItemDefinition.Id})";

    protected override ActionResult Act(Peep peep)
    {
        peep.CraftingResourceCarryController.PickUp(CraftingItemDefinition);
        return Done();
    }
}

public sealed class DropCraftingResourceAction : DropAction<CraftingResourceCarryController>;

public sealed class UseCraftingResourceAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        // Nothing here checks that an item is held, so success does not prove that one was used.
        peep.CraftingResourceCarryController.Use();
        return Done();
    }
}
