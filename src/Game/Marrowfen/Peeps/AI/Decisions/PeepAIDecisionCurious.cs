/*
 * Lets a villager explore, with the pink slime taking precedence over a random Curious behaviour.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionCurious : IPeepAIDecision
{
    private const int PassChance = 30;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        if (RandomUtils.Chance(PassChance))
        {
            return false;
        }

        // The lookup by id tests nobody's eligibility, so it is asked for below before choosing.
        var slime = village.PeepAIBehaviours.GetBehaviourForCategory(PeepAICategory.Curious, BehaviourIds.ExplorePinkSlime);
        return !peep.HealthStatus.IsEgotitus && slime is not null && slime.IsEligibleFor(peep)
            ? result.Choose(slime)
            : result.ChooseRandom(PeepAICategory.Curious, peep, village);
    }
}
