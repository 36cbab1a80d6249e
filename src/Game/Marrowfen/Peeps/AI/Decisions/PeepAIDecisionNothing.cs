namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>
/// Two decisions in three end here, before sickness, childhood or work get a say: it sets the pace of the village.
/// </summary>
public sealed class PeepAIDecisionNothing : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        !peep.HealthStatus.IsEgotitus
        && RandomUtils.Chance(village.GameSettings.DecisionModifiers.ChanceOfDoingNothing)
        && result.ChooseRandom(PeepAICategory.Nothing, peep, village);
}
