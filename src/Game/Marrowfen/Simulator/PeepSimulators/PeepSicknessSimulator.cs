/*
 * Harms the sick and rolls uncursed adults for a new infection. The two are alternatives, so a
 * villager who falls ill here takes no disease damage until a later slice. RollForInfection tries
 * the common disease first and the frogs second.
 */
using Marrowfen.Tech;

namespace Marrowfen.Simulator.PeepSimulators;

public static class PeepSicknessSimulator
{
    private const int FrogSicknessRange = 600;

    private static readonly Affliction Disease =
        new(HealthCauses.Disease, VillageTechResearch.Type.Healing, [2400, 4800, 10000, 12000, 14000, 16000]);

    public static void Simulate(Peep peep, Village village, SimulatorSummary summary)
    {
        var health = peep.HealthStatus;
        if (village.VillageIsEnlightened || !health.IsAlive())
        {
            return;
        }

        if (health.IsSick)
        {
            var chances = village.GameSettings.DecisionModifiers;
            Disease.TryToDamage(health, village, chances.ChanceOfDiseaseDamage, chances.MercyChanceOfDiseaseDamage);
        }
        else if (!health.IsCursed && health.IsAdult() && !Affliction.PassesBy() && RollForInfection(village) is { } cause)
        {
            health.MakeSick(cause);
            summary.SickPeeps++;
        }
    }

    private static string? RollForInfection(Village village)
    {
        if (Disease.Strikes())
        {
            return HealthCauses.RandomSickness;
        }

        // The ceiling rounds a part up to a whole chance: a setting of 0.5 with 3 frogs gives 2,
        // so a roll of 0 or 1 infects. With no frogs it gives 0, which no roll is below.
        return village.FrogManager is { } frogs
            && Rng.Range(0, FrogSicknessRange)
                < MathF.Ceiling(village.GameSettings.Frog.FrogInfestationSickness * frogs.FrogCount)
            ? HealthCauses.FrogSickness
            : null;
    }
}
