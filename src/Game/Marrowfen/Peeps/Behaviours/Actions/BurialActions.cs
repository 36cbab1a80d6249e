/*
 * Lets a villager pick up, put down and entomb the dead villager it is engaged with. Both carrying
 * and entombing find the body through that engagement, so it has to last until the crypt step.
 */
using BehaviourSystem.Actions;
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class CarryDeadPeepAction : PeepAction
{
    /// <summary>
    /// The health test runs first, so a living partner is never picked up.
    /// </summary>
    protected override ActionResult Act(Peep peep) => DoneIf(
        peep.InteractionController.EngagedWithPeep is { HealthStatus.Health: <= 0 } body
        && peep.DeadPeepCarryController.PickUp(body));
}

public sealed class DropDeadPeepAction : DropAction<DeadPeepCarryController>;

/// <summary>Makes both the body and its bearer choose anew, so it goes last in a graph.</summary>
public sealed class AddDeadPeepToCryptAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        if (peep.InteractionController.EngagedWithPeep is not { HealthStatus.Health: <= 0 } body)
        {
            return ActionResult.Failed;
        }

        body.HealthStatus.AddToCrypt();
        return Done();
    }
}
