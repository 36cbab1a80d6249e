namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionEgotitus : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        var chance = village.GameSettings.DecisionModifiers.ChanceOfEgotitusIdle;
        if (!peep.HealthStatus.IsEgotitus || Rng.Range(0, 100) >= chance)
        {
            return false;
        }

        // The chain ends here even without the behaviour; the villager then does nothing in particular.
        result.Choose(village.PeepAIBehaviours.GetBehaviourForCategory(PeepAICategory.Egotitus, BehaviourIds.EgotitusIdle));
        return true;
    }
}
