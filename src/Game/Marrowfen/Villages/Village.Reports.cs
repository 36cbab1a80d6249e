using Marrowfen.Simulator;
using Modules;

namespace Marrowfen.Villages;

// Analytics about the villagers' lives.
public sealed partial class Village
{
    public void HandlePeepGotSick(Peep peep) => ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_SICK");

    public void HandlePeepGotCursed(Peep peep) => ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_CURSED");

    public void HandlePeepBorn(Peep peep)
    {
        ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_BORN");
        OnPeepBorn?.Invoke(peep);
    }

    public void HandlePeepDied(Peep peep) =>
        ReportAndRequestPass("ZKW.VILLAGE.VILLAGER_DEAD", ("reason", peep.HealthStatus.DeathCause));

    private void HandlePeepImpregnated(BreedingFeature breeding)
    {
        ReportAndRequestPass("ZKW.VILLAGER.VILLAGER_PREGNANT");
        if (breeding.NumImpregnations == 1)
        {
            Report("ZKW.VILLAGER.FIRST_PREGNANCY");
        }
    }

    private void ReportSummary(SimulatorSummary summary)
    {
        var worldMinutes = (long)MathF.Round((float)(summary.SecondsElapsed / 60));
        var work = $"timeAway{worldMinutes}mins,tech{summary.TechpointGain},food{summary.FoodGain},foodAte{summary.FoodConsumed}";
        var health = $"Dead{summary.DeadPeeps},noFood{summary.DeadNotEnoughFood},old{summary.DeadOldAge},"
            + $"sick{summary.DeadSickness},cursed{summary.DeadCursed},starved{summary.DeadStarvation},"
            + $"work{summary.DeadWorkInjury},healed{summary.PeepsHealed},uncursed{summary.PeepsUncursed}";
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
        var fertile = grownAges.Count(age => age >= wellbeing.AgeCanBreed && age < wellbeing.AgeElderly);
        return $"female{Peeps.CountAlive(Gender.Female)},male{Peeps.CountAlive(Gender.Male)},kids{alive.Count - grownAges.Count},"
            + $"adult{grownAges.Count - fertile - elderly},fertile{fertile},elderly{elderly}";
    }

    private void ReportAndRequestPass(string eventName, params (string Name, object? Value)[] values)
    {
        RequestGameStatePass();
        Report(eventName, values);
    }

    private void Report(string eventName, params (string Name, object? Value)[] values) =>
        AnalyticsModule.Current?.ReportEvent(eventName, values.Append(("village", VillageId)).ToDictionary());
}
