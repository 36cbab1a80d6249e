/*
 * Draws from Exotic or DayToDay while food is abundant; as the chain's last step, declining leaves
 * nothing chosen.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionExotic : IPeepAIDecision
{
    private const int ExoticChance = 50;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        village.IsFoodAbundant()
        && result.ChooseRandom(RandomUtils.Chance(ExoticChance) ? PeepAICategory.Exotic : PeepAICategory.DayToDay, peep, village);
}
