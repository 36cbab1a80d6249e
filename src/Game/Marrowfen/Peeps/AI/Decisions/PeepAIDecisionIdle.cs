/*
 * Draws an Idle behaviour for the unskilled, or in rain a Rainy one with a matching text to
 * observe.
 */
namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>Villagers who have not found a trade yet hang about.</summary>
public sealed class PeepAIDecisionIdle : IPeepAIDecision
{
    private const int BestSkillOfTradesfolk = 50;
    private const int SkillSumOfTradesfolk = 70;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        // Either limit is enough to decline: a best skill of 50 does, and so do three skills of
        // 25, which sum to 75.
        if (peep.Skills.GetMaxSkillValue() >= BestSkillOfTradesfolk || peep.Skills.GetTotalSkillValues() >= SkillSumOfTradesfolk)
        {
            return false;
        }

        if (!village.ShouldDoRainBehavior())
        {
            return result.ChooseRandom(PeepAICategory.Idle, peep, village);
        }

        var decided = result.ChooseRandom(PeepAICategory.Rainy, peep, village);
        peep.SetObserveString(RainyDayTerm(peep, village).Localize());
        return decided;
    }

    /// <summary>
    /// The first match wins, so pregnancy hides a food worry and food hides housing. A vacancy of 0
    /// is no worry yet, but -1 is.
    /// </summary>
    private static string RainyDayTerm(Peep peep, Village village) =>
        peep.ReproductionInfo.IsPregnant ? "caringBabyMessage"
        : village.Food() < village.GameSettings.Food.FoodOkLevel ? "worriedFoodMessage"
        : village.Peeps.GetVacancy() < 0 ? "worriedHousingMessage"
        : "rainyMessage";
}
