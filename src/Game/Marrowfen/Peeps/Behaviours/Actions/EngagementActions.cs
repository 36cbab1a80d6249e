using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;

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

/// <summary>Waits for as long as the two still name each other as partners.</summary>
public sealed class WaitForEngagementToBeDoneAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Peep() is not { } peep)
        {
            Log.Warning($"No peep found for {nameof(WaitForEngagementToBeDoneAction)}");
            return ActionResult.Failed;
        }

        return peep.InteractionController.IsMutuallyEngaged ? ActionResult.InProgress : Done();
    }
}

/// <summary>Lets a graph bow out when its partner has moved on, where the next step would otherwise fail.</summary>
public sealed class IsStillEngagedCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(peep.InteractionController.IsMutuallyEngaged);
}

public sealed class SetThoughtAboutEngagedPeepAction : PeepAction
{
    public required IReadOnlyList<LocalizedString> Thoughts { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        if (Thoughts.Count == 0)
        {
            Log.Warning("No thoughts set for SetThoughtAction");
            return ActionResult.Failed;
        }

        if (peep.InteractionController.EngagedWithPeep is not { } partner)
        {
            Log.Warning($"No engaged peep set for {nameof(SetThoughtAboutEngagedPeepAction)}");
            return ActionResult.Failed;
        }

        peep.SetObserveString(Thoughts, ObserveText.Highlight(partner.DisplayName));
        return Done();
    }
}
