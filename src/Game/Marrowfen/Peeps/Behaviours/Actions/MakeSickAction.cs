using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Falling sick makes the villager choose anew, so this goes last in a graph.</summary>
public sealed class MakeSickAction : PeepAction
{
    public required string SicknessCause { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        peep.HealthStatus.MakeSick(SicknessCause);
        return Done();
    }
}
