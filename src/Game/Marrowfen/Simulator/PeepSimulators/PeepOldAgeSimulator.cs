using Marrowfen.Tech;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>On each birthday beyond the limit, every year over it adds ten percent to the chance of dying.</summary>
public static class PeepOldAgeSimulator
{
    public static void Simulate(Peep peep, Village village)
    {
        var (health, settings) = (peep.HealthStatus, village.GameSettings);
        if (!health.IsAlive() || !IsTimeForAgingCheck(health.GetPreciseAge(), settings.Time.AgeSlices))
        {
            return;
        }

        var lifeSpan = village.VillageIsEnlightened
            ? settings.Wellbeing.AgeMortalityEnlightened
            : settings.Wellbeing.AgeMortality;
        var medicine =
            settings.TechResearch.MedicineLongevityBonus * TechManager.Instance.GetLevel(VillageTechResearch.Type.Healing);
        var yearsOver = health.GetAge() - ((peep.Modifiers.ExtraLife + lifeSpan + medicine) * peep.Modifiers.LifeMod);
        if (yearsOver > 0 && RandomUtils.Chance((int)(yearsOver * 10)))
        {
            health.SetDead(village.TimeManager.GetTime(), HealthCauses.OldAge);
        }
    }

    /// <summary>True in the first slice of each year of a life.</summary>
    public static bool IsTimeForAgingCheck(double preciseAge, double ageSlices) =>
        Math.Floor(preciseAge * ageSlices % ageSlices) == 0;
}
