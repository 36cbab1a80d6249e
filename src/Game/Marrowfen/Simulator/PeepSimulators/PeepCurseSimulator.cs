/*
 * Rolls for a new curse on an adult who is neither sick nor pregnant, and lets a standing curse
 * wear at health. PeepSimulator runs it after the sickness step, so a villager who fell ill in
 * this slice cannot be cursed in it too.
 */
using Marrowfen.Tech;

namespace Marrowfen.Simulator.PeepSimulators;

public static class PeepCurseSimulator
{
    private static readonly Affliction Curse =
        new(HealthCauses.Curse, VillageTechResearch.Type.Spirituality, [1000, 1800, 4500, 6000, 9000, 12000]);

    public static void Simulate(Peep peep, Village village, SimulatorSummary summary)
    {
        var health = peep.HealthStatus;
        if (village.VillageIsEnlightened || !health.IsAlive())
        {
            return;
        }

        // Someone must be left to lift the curse; without them the die is not even rolled.
        if (health is { IsCursed: false, IsSick: false } && health.IsAdult() && !peep.ReproductionInfo.IsPregnant
            && !Affliction.PassesBy() && village.Peeps.HasNonCursedAliveAdultPeeps(2) && Curse.Strikes())
        {
            health.MakeCursed();
            summary.CursedPeeps++;
        }

        // Not an else: a curse laid just above can already do harm in the same slice.
        if (health.IsCursed)
        {
            var chances = village.GameSettings.DecisionModifiers;
            Curse.TryToDamage(health, village, chances.ChanceOfCurseDamage, chances.MercyChanceOfCurseDamage);
        }
    }
}
