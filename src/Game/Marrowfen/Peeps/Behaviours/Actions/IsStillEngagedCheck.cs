using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Lets a graph bow out when its partner has moved on, where the next step would otherwise fail.</summary>
public sealed class IsStillEngagedCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(peep.InteractionController.IsMutuallyEngaged);
}
