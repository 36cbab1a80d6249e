/*
 * Draws a Sick behaviour for a sick villager and declines for all others.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionSick : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        peep.HealthStatus.IsSick && result.ChooseRandom(PeepAICategory.Sick, peep, village);
}
