using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Starting a behaviour on the partner ends the partner's side of the engagement.</summary>
public sealed class ExecuteBehaviourOnEngagedPeepAction : PeepAction
{
    public required PeepBehaviour Behaviour { get; init; }

    public override string Name => $"Execute Behaviour on Engaged Peep\n({Behaviour.Name})";

    protected override ActionResult Act(Peep peep)
    {
        var partner = peep.InteractionController.EngagedWithPeep;
        partner?.InteractionController.StartBehaviour(Behaviour);
        return DoneIf(partner is not null);
    }
}
