/*
 * Draws an Enlightened behaviour when the PassChance roll does not hand over and food is abundant.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionEnlightened : IPeepAIDecision
{
    private const int PassChance = 50;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        !RandomUtils.Chance(PassChance)
        && village.IsFoodAbundant()
        && result.ChooseRandom(PeepAICategory.Enlightened, peep, village);
}
