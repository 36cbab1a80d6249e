/*
 * Keeps children away from the later steps, work among them, by giving them a child's behaviour or
 * now and then plain idling.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionChild : IPeepAIDecision
{
    private const int IdleChance = 15;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        if (peep.HealthStatus.IsAdult())
        {
            return false;
        }

        // Idle is fetched by id without an eligibility test, while the random draw makes one.
        return RandomUtils.Chance(IdleChance)
            ? result.Choose(village.PeepAIBehaviours.GetBehaviourForCategory(PeepAICategory.Idle, BehaviourIds.Idle))
            : result.ChooseRandom(PeepAICategory.Child, peep, village);
    }
}
