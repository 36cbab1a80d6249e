using BehaviourSystem.Actions;
using Marrowfen.Peeps.AI.Interactions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>The two could have a child together: a man and a woman of age, who have none on the way.</summary>
public sealed class IsCoupleCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(
        peep.InteractionController.EngagedWithPeep is { } partner
        && !PeepToPeepInteractionBreed.IsBreedingBetweenPeepsProhibited(peep, partner));
}

/// <summary>Either partner's attempt may be the one that took, so neither can tell from its own.</summary>
public sealed class IsCoupleExpectingCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(
        peep.ReproductionInfo.IsPregnant
        || peep.InteractionController.EngagedWithPeep is { ReproductionInfo.IsPregnant: true });
}

/// <summary>Lets a graph say why an attempt came to nothing.</summary>
public sealed class IsMotherTooOldCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        var mother = peep.Identity.Gender == Gender.Female ? peep : peep.InteractionController.EngagedWithPeep;
        return Branch(mother?.HealthStatus.GetAge() >= Village.Current.GameSettings.Wellbeing.AgeElderly);
    }
}

/// <summary>Gives the two halves of a couple different steps in the one graph that both run.</summary>
public sealed class IsManCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(peep.Identity.Gender == Gender.Male);
}
