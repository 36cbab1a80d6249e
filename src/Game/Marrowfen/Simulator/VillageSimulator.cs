using Marrowfen.Wildlife;

namespace Marrowfen.Simulator;

/// <summary>
/// Lives through every whole age slice that the world clock has moved on by: one every few minutes of play, or up to three
/// days' worth after an absence. Nothing else makes villagers older.
/// </summary>
public static class VillageSimulator
{
    public static SimulatorSummary SimulateVillage(Village village)
    {
        var time = village.GameSettings.Time;
        var now = village.TimeManager.GetTime();
        var span = Math.Min(now - village.TimeManager.LastSimTime, WorldTimeManager.MaxSecondsAway * time.SimTimeMultiplier);
        var summary = new SimulatorSummary { SecondsElapsed = span, SlicesElapsed = (int)(span / time.SecondsPerAgeSlice) };
        if (summary.SlicesElapsed > 0)
        {
            Log.Info($"Simulating village: {summary.SlicesElapsed} slices, {span / time.SimTimeMultiplier:F0} seconds");
            SimulatePetCrack(village, now, span, summary);
            village.ResourceManager.AnnounceOnceAfter(() => SimulateSlices(village, now, summary));

            // What is left of the span after its last whole slice is dropped.
            village.TimeManager.LivedUpToNow();
        }

        village.FarmableRegenerator.CheckForTime(now);
        return summary;
    }

    private static void SimulatePetCrack(Village village, double now, double span, SimulatorSummary summary)
    {
        if (Scenes.Find<LemurEntity>() is not null)
        {
            PetCrackSimulator.Simulate(village, now, span, summary);
        }

        if (Scenes.Find<DolphinEntity>() is not null)
        {
            PetCrackSimulator.Simulate(village, now, span, summary);
        }
    }

    private static void SimulateSlices(Village village, double now, SimulatorSummary summary)
    {
        var clock = village.TimeManager;
        var peeps = village.Peeps.GetPeeps();
        var anyoneLived = true;
        for (var slice = 0; slice < summary.SlicesElapsed && anyoneLived; slice++)
        {
            clock.SetLastSimTime(clock.LastSimTime + village.GameSettings.Time.SecondsPerAgeSlice);
            village.FarmableRegenerator.CheckForTime(clock.LastSimTime);
            Log.Info($"Simulating slice {slice + 1} of {summary.SlicesElapsed}");

            // Babies join the end of the list and take part from the next slice on.
            anyoneLived = false;
            for (int index = 0, count = peeps.Count; index < count; index++)
            {
                anyoneLived |= PeepSimulator.TrySimulatePeep(village, peeps[index], slice, now, summary);
            }
        }
    }
}
