/*
 * Turns events in the villagers' lives, and the summary of a simulated absence, into analytics
 * events. The handlers go through Report, which adds the village's id to the values. Sickness,
 * curses, births and deaths update the game state before they report, while the breeding handlers
 * do so afterwards. ReportSummary packs its numbers into a few compact texts instead of one value
 * per number.
 */
using System.Globalization;
using Marrowfen.Simulator;
using Modules;

namespace Marrowfen.Villages;

// Analytics about the villagers' lives.
public sealed partial class Village
{
    public void HandlePeepGotSick(Peep peep) => ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_SICK");

    public void HandlePeepGotCursed(Peep peep) => ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_CURSED");

    /// <summary>
    /// OnPeepBorn is raised last, so its listeners run after the game state is updated and the
    /// birth is reported.
    /// </summary>
    public void HandlePeepBorn(Peep peep)
    {
        ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_BORN");
        OnPeepBorn?.Invoke(peep);
    }

    public void HandlePeepDied(Peep peep) =>
        ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_DEAD", ("reason", peep.HealthStatus.DeathCause));

    private void HandlePeepImpregnated(Peep female)
    {
        Report("ZKW.VILLAGER.VILLAGER_PREGNANT");
        // Matches a count of exactly 1, so later pregnancies skip the extra event, as does a
        // village without the breeding feature.
        if (Features.Find<BreedingFeature>() is { NumImpregnations: 1 })
        {
            Report("ZKW.VILLAGER.FIRST_PREGNANCY");
        }

        UpdateGameState(false, false);
    }

    private void HandleAttemptBreeding(Peep female)
    {
        Report("ZKW.VILLAGER.ATTEMPT_BREEDING");
        UpdateGameState(false, false);
    }

    internal void ReportSummary(SimulatorSummary summary)
    {
        // MathF.Round sends a half to the even neighbour, so 2.5 minutes become 2 and 3.5 become
        // 4.
        var worldMinutes = (long)MathF.Round((float)(summary.SecondsElapsed / 60));
        // The invariant culture keeps the number format the same whatever the player's language.
        var work = string.Format(
            CultureInfo.InvariantCulture,
            "timeAway{0}mins,tech{1},food{2},foodAte{3}",
            worldMinutes,
            summary.TechpointGain,
            summary.FoodGain,
            summary.FoodConsumed);
        var health = string.Format(
            CultureInfo.InvariantCulture,
            "Dead{0},noFood{1},old{2},sick{3},cursed{4},starved{5},work{6},healed{7},uncursed{8}",
            summary.DeadPeeps,
            summary.DeadNotEnoughFood,
            summary.DeadOldAge,
            summary.DeadSickness,
            summary.DeadCursed,
            summary.DeadStarvation,
            summary.DeadWorkInjury,
            summary.PeepsHealed,
            summary.PeepsUncursed);
        Report(
            "ZKW.GAME.SIM_SUMMARY",
            ("timeAwayTechFoodBuildingStatus", work),
            ("villagerHealthStatus", health),
            ("villageDemographic", DescribeDemographic()));
    }

    private string DescribeDemographic()
    {
        var wellbeing = GameSettings.Wellbeing;
        var alive = Peeps.GetAlivePeeps();
        var grownAges = alive.Select(peep => peep.HealthStatus.GetAge()).Where(age => age >= wellbeing.AgeAdult).ToList();
        var elderly = grownAges.Count(age => age >= wellbeing.AgeElderly);
        // The upper bound is exclusive, so nobody counts as both fertile and elderly.
        var fertile = grownAges.Count(age => age >= wellbeing.AgeCanBreed && age < wellbeing.AgeElderly);
        // Kids and adults are what remains after the other groups. With 10 alive, 7 of them grown,
        // 4 fertile and 1 elderly, the text says kids3, adult2, fertile4, elderly1.
        return $"female{Peeps.CountAlive(Gender.Female)},male{Peeps.CountAlive(Gender.Male)},kids{alive.Count - grownAges.Count},"
            + $"adult{grownAges.Count - fertile - elderly},fertile{fertile},elderly{elderly}";
    }

    private void ReportAndRequestPass(string eventName, params (string Name, object? Value)[] values)
    {
        UpdateGameState(false, false);
        Report(eventName, values);
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, so callers must not pass a value called "village".
    /// Without an analytics module nothing is built or sent.
    /// </summary>
    private void Report(string eventName, params (string Name, object? Value)[] values) =>
        AnalyticsModule.Current?.ReportEvent(eventName, values.Append(("village", VillageId)).ToDictionary());
}
