/*
 * Puts a running village through six turns of fate, each followed by an equal share of the given
 * time: an hour gives ten minutes apiece. Effects carry over into later spells unless a later turn
 * undoes them, as the second stops the first one's rain and the fifth refills the stores that the
 * fourth emptied to 100.
 */
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>
    /// Leaves the villagers to themselves while fate deals them, in equal spells, everything a decision can turn on.
    /// </summary>
    public void LiveThroughUpsAndDowns(TimeSpan duration)
    {
        // Kept as delegates so that each turn picks its villagers when it strikes, from those
        // alive by then.
        Action[] turnsOfFate =
        [
            () => Rain(intensity: 1),
            () =>
            {
                Rain(intensity: 0);
                // Each call draws afresh, so these misfortunes need not fall on different
                // villagers; with nobody to draw, the step is skipped.
                SomeAdult()?.HealthStatus.MakeSick("bad berries");
                Peeps.FirstOrDefault(peep => !peep.HealthStatus.IsAdult())?.HealthStatus.MakeSick("bad berries");
                SomeAdult()?.HealthStatus.MakeCursed();
                SomeAdult()?.HealthStatus.MakeEgotitus();
                TakeUp(Skills.Type.Spirituality);
                TakeUp(Skills.Type.Spirituality);
            },
            () =>
            {
                SomeAdult()?.HealthStatus.SetDead(Village.TimeManager.GetTime(), "bad luck");
                // The village needs at least two villagers here once a woman who can breed is
                // found; without one, the arguments are not evaluated either.
                Peeps.FirstOrDefault(peep => peep.Identity.Gender == Gender.Female && peep.ReproductionInfo.CanBreed())
                    ?.ReproductionInfo.MakePregnant(Peeps[1], numBabies: 1, Skills.Type.Farming, 10);
            },
            () => SetStock(VillageResourceType.Food, 100),
            () =>
            {
                SetStock(VillageResourceType.Food, 20_000);
                TechManager.Instance.SetLevel(VillageTechResearch.Type.Exploration, 1);
                TakeUp(Skills.Type.Breeding);
            },
            () => Rain(intensity: 0),
        ];

        foreach (var turn in turnsOfFate)
        {
            turn();
            RunFor(duration / turnsOfFate.Length);
        }
    }

    /// <summary>Sets the weather for the next game day or so.</summary>
    public void Rain(float intensity) =>
        Village.StatisticsManager.SetRain(
            intensity, 1200 * (float)Village.GameSettings.Time.SimTimeMultiplier, Village.TimeManager.GetTime());

    private Peep? SomeAdult() => Village.Peeps.GetRandomHealthyAdultPeep(null);

    /// <summary>
    /// Draws once and holds the villager, so that skill, preference and cleared workplace all land
    /// on the same one.
    /// </summary>
    private void TakeUp(Skills.Type skill)
    {
        var villager = SomeAdult();
        villager?.Skills.SetSkill(skill, 60);
        villager?.Skills.SetPreferredSkill(skill);
        villager?.Activity.SetLastInteractedObject("");
    }
}
