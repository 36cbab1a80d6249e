/*
 * Steps for errands with a carried object: pick it up, hide or show it, and drop it, optionally
 * where it first stood. They share the villager's ObjectCarryController, so a pick-up has to come
 * before the return step, and the return step before the drop.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Fails when the object is missing or somebody else has it.</summary>
public sealed class CarryObjectAction : PeepAction
{
    public required InteractiveObjectDefinition CarriedObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({CarriedObjectDefinition.ID})";

    protected override ActionResult Act(Peep peep) => DoneIf(peep.ObjectCarryController.PickUp(CarriedObjectDefinition));
}

public sealed class DropObjectAction : DropAction<ObjectCarryController>;

/// <summary>Makes the next drop put the carried object back where it first stood.</summary>
public sealed class ReturnCarryableToOriginalPositionAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        var carrier = peep.ObjectCarryController;
        if (carrier.Carried is not { } carried)
        {
            // Only the warning differs here: either no definition is set on the carrier, or one is
            // set but no object goes with it.
            var missing = carrier.CarriedObjectDefinition is null ? "carried object" : "carryable";
            Log.Warning($"No {missing} set for {nameof(ReturnCarryableToOriginalPositionAction)}");
            return ActionResult.Failed;
        }

        carried.ReturnToOriginalPosition();
        return Done();
    }
}

public sealed class HideCarriedItemAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        // A villager without an animation controller still passes this step.
        peep.AnimationController?.HideCarriedItem();
        return Done();
    }
}

public sealed class ShowCarriedItemAction : GenericBehaviourAction
{
    /// <summary>
    /// Works for any entity, not just a villager, and fails only when the behaviour has none.
    /// </summary>
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var entity = behaviour.Entity();
        entity?.AnimationController?.ShowCarriedItem();
        return DoneIf(entity is not null);
    }
}
