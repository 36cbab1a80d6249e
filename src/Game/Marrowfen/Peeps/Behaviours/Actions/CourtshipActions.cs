using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class EmbraceAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        if (peep.InteractionController.EngagedWithPeep is not { } partner)
        {
            return ActionResult.Failed;
        }

        peep.Log.Add($"Embracing {partner.Identity.FullName}");
        return Done();
    }
}

/// <summary>Hands an embracing pair over to the breeding rule, which starts a new behaviour on each.</summary>
public sealed class ConcludeEmbraceAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        if (!peep.InteractionController.IsMutuallyEngaged)
        {
            return Done();
        }

        // Finishing here would make the runner end the behaviour that has just replaced this one.
        peep.InteractionController.HandlePeepEmbrace();
        return ActionResult.InProgress;
    }
}

public sealed class BreedAction : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) =>
        Village.Instance?.Features.GetFeature<BreedingFeature>(FeatureType.Breeding) is { } breeding
        && peep.InteractionController.EngagedWithPeep is { } partner
            ? Branch(breeding.AttemptToBreed(peep, partner, forceSuccess: false))
            : ActionResult.Failed;
}
