/*
 * Moves one villager on by a single age slice, if more than a whole one is owed. TrySimulatePeep
 * checks that, advances the villager's own clock and hands over to LiveSlice, which runs the
 * health steps and the village's rules, then either pregnancy or work and courtship. After a true
 * result more slices may still be owed, so a caller can repeat until it gets false.
 */
using Marrowfen.Simulator.PeepSimulators;

namespace Marrowfen.Simulator;

/// <summary>One age slice in the life of one villager.</summary>
public static class PeepSimulator
{
    private const int SlicesPerWorkTurn = 2;
    /// <summary>
    /// Tested only inside a work turn, so courtship needs a slice index that is a multiple of both
    /// constants.
    /// </summary>
    private const int SlicesPerBreedingTurn = 4;

    /// <summary>True when the villager was more than a whole slice behind, lived through one, and is still alive.</summary>
    public static bool TrySimulatePeep(Village village, Peep peep, int sliceIndex, double now, SimulatorSummary summary)
    {
        var (health, activity) = (peep.HealthStatus, peep.Activity);
        if (!health.IsAlive())
        {
            return false;
        }

        // A clock ahead of now is pulled back, or the villager would stand still until time caught
        // up with it.
        if (activity.LastSimTime > now)
        {
            activity.SetLastSimTime(now);
        }

        var sliceEnd = activity.LastSimTime + village.GameSettings.Time.SecondsPerAgeSlice;
        if (now <= sliceEnd)
        {
            return false;
        }

        peep.Log.Add(() => $"Simulating slice {sliceIndex}", LogTone.Notice);
        // Moved by one slice and not to now, so that the rest stays owed: with slices of 100
        // seconds, a clock at 1000 and now at 1250, this gives 1100. It must precede LiveSlice,
        // because the pregnancy step reads this clock as the present.
        activity.SetLastSimTime(sliceEnd);
        LiveSlice(village, peep, sliceIndex, summary);
        peep.Log.Add(health.IsAlive() ? "Done simulating" : "Done simulating, Peep is dead", LogTone.Notice);
        if (!health.IsAlive())
        {
            summary.CountDeath(health.DeathCause);
        }

        return health.IsAlive();
    }

    private static void LiveSlice(Village village, Peep peep, int sliceIndex, SimulatorSummary summary)
    {
        var health = peep.HealthStatus;
        PeepEatingSimulator.Simulate(peep, village, summary);
        PeepSicknessSimulator.Simulate(peep, village, summary);
        PeepCurseSimulator.Simulate(peep, village, summary);
        PeepOldAgeSimulator.Simulate(peep, village);
        village.PeepSimulationExtensions.Simulate(peep, village, summary);
        if (!health.IsAlive())
        {
            return;
        }

        if (peep.ReproductionInfo.IsPregnant)
        {
            PeepPregnancySimulator.Simulate(peep, village, summary);
        }
        else if (sliceIndex > 0 && sliceIndex % SlicesPerWorkTurn == 0 && health.IsAdult())
        {
            // Live play only ever runs slice 0, which leaves working and courting to what the player can watch.
            PeepWorkSimulator.SimulateWork(peep, village, summary);
            // Slices 2 and 6 bring work alone; 4 and 8 bring work and then courtship.
            if (sliceIndex % SlicesPerBreedingTurn == 0)
            {
                PeepBreedingSimulator.Simulate(peep, village, summary);
            }
        }
    }
}
