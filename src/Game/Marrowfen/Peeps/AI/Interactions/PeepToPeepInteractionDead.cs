/*
 * Has the instigator bury the villager it was dropped onto if that one is dead; a living one
 * leaves the pair to the next rule.
 */
namespace Marrowfen.Peeps.AI.Interactions;

public sealed class PeepToPeepInteractionDead : IPeepToPeepInteraction
{
    public bool Decide(ref AIDecisionResult result, Peep instigatorPeep, Peep otherPeep, Village village) =>
        !otherPeep.HealthStatus.IsAlive()
        && result.ChoosePair(
            PeepToPeepInteractionType.BuryDead, otherPeep, PeepToPeepInteractionType.WaitingForEngagement, village);
}
