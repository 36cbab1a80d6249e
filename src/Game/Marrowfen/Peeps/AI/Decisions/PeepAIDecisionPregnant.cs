/*
 * Draws for a pregnant villager from Pregnant, or from Idle when the NursingChance roll fails.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionPregnant : IPeepAIDecision
{
    private const int NursingChance = 80;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        peep.ReproductionInfo.IsPregnant
        && result.ChooseRandom(RandomUtils.Chance(NursingChance) ? PeepAICategory.Pregnant : PeepAICategory.Idle, peep, village);
}
