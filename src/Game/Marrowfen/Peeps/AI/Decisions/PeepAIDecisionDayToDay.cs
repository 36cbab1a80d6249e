/*
 * Draws an everyday behaviour, unless the roll against PassChance hands over to the next step.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionDayToDay : IPeepAIDecision
{
    private const int PassChance = 35;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) =>
        !RandomUtils.Chance(PassChance) && result.ChooseRandom(PeepAICategory.DayToDay, peep, village);
}
