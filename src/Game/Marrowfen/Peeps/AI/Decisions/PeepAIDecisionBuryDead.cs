/*
 * Pairs the villager with a random dead one to bury, and declines when there is no body.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionBuryDead : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        village.Peeps.GetRandomDeadPeep(peep) is { } body
        && result.ChoosePair(PeepToPeepInteractionType.BuryDead, body, PeepToPeepInteractionType.WaitingForEngagement, village);
}
