/*
 * Draws a Cursed behaviour for a cursed villager and declines for all others.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionCursed : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        peep.HealthStatus.IsCursed && result.ChooseRandom(PeepAICategory.Cursed, peep, village);
}
