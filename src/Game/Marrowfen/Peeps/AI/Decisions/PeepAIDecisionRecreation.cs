/*
 * Draws a Recreation behaviour when the PassChance roll does not hand over and food is abundant.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionRecreation : IPeepAIDecision
{
    private const int PassChance = 30;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        !RandomUtils.Chance(PassChance)
        && village.IsFoodAbundant()
        && result.ChooseRandom(PeepAICategory.Recreation, peep, village);
}
