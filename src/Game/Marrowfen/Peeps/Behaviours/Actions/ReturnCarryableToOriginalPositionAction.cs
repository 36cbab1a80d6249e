/*
 * Marks the load in the villager's hands for return, or fails with a warning when there is none.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Makes the next drop put the carried object back where it first stood.</summary>
public sealed class ReturnCarryableToOriginalPositionAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        var carrier = peep.ObjectCarryController;
        if (carrier.Carried is not { } carried)
        {
            // Without a definition nothing counts as held; with one, only the carryable itself is
            // missing.
            var missing = carrier.CarriedObjectDefinition is null ? "carried object" : "carryable";
            Log.Warning($"No {missing} set for {nameof(ReturnCarryableToOriginalPositionAction)}");
            return ActionResult.Failed;
        }

        carried.ReturnToOriginalPosition();
        return Done();
    }
}
