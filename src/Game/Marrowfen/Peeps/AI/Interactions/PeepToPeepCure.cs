namespace Marrowfen.Peeps.AI.Interactions;

/// <summary>One of the two is afflicted and the other tends to it, whichever of them the player carried over.</summary>
public abstract class PeepToPeepCure(PeepToPeepInteractionType cure) : IPeepToPeepInteraction
{
    private const PeepToPeepInteractionType Wait = PeepToPeepInteractionType.WaitingForEngagement;

    public bool Decide(ref AIDecisionResult result, Peep instigatorPeep, Peep otherPeep, Village village) =>
        IsAfflicted(instigatorPeep)
            ? CanHelp(otherPeep) && result.ChoosePair(Wait, otherPeep, cure, village)
            : IsAfflicted(otherPeep) && CanHelp(instigatorPeep) && result.ChoosePair(cure, otherPeep, Wait, village);

    protected abstract bool IsAfflicted(Peep peep);

    protected virtual bool CanHelp(Peep peep) => peep.HealthStatus.IsAdult() && !peep.ReproductionInfo.IsPregnant;
}
