using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Lets a reaction to a god power, which starts on the living and the dead alike, tell them apart.</summary>
public sealed class IsAliveCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(peep.HealthStatus.IsAlive());
}
