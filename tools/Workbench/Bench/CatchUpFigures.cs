using System.Diagnostics;
using System.Runtime;
using Harness;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Simulator;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Workbench.Bench;

public static class CatchUpFigures
{
    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    private static readonly Skills.Type[] Trades =
        [
            Skills.Type.Farming,
            Skills.Type.Research,
            Skills.Type.Farming,
            Skills.Type.Construction,
            Skills.Type.Healing,
            Skills.Type.Spirituality,
        ];

    /// <summary>
    /// Milliseconds to live through the longest absence. The first figure is the run's first catch-up, cold: the rules
    /// are compiled as they first run. The others are medians after a warm-up.
    /// </summary>
    [Figures]
    public static IEnumerable<(string, double)> CatchUp()
    {
        yield return ("catchup_first_ms_25", Measure(25, seed: 0));
        foreach (var population in (int[])[25, 100])
        {
            // As the frames are timed after as many unmeasured: the same seeds once over, unmeasured, and then a wait
            // while the runtime compiles fully the methods those runs called often. The workbench is not compiled ahead,
            // so until then the rules run partly in the quick first code, queued behind thousands of other methods for
            // the one background thread that compiles them, and the medians would time that queue.
            foreach (var seed in Seeds)
            {
                Measure(population, seed);
            }

            AwaitCompiler();
            yield return ($"catchup_ms_{population}", Seeds.Select(seed => Measure(population, seed)).Median());
        }
    }

    /// <summary>Waits until the runtime has compiled nothing for a quarter of a second, or for 20 s at most.</summary>
    private static void AwaitCompiler()
    {
        var waited = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        bool settled;
        while (!(settled = quiet.ElapsedMilliseconds >= 250) && waited.ElapsedMilliseconds < 20_000)
        {
            Thread.Sleep(25);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                compiled = now;
                quiet.Restart();
            }
        }

        if (!settled)
        {
            Console.Error.WriteLine("The runtime was still compiling after 20 s, so the catch-up's medians are partly cold.");
        }
    }

    // The tribe is young, fed and doctored, because villagers who die early would make the run look cheap.
    private static double Measure(int population, int seed)
    {
        using var game = new Playtest(new() { Seed = seed }).StartVillage(population);
        game.SetStock(VillageResourceType.Food, 1_000_000);
        foreach (var type in Enum.GetValues<VillageTechResearch.Type>().Skip(1))
        {
            TechManager.Instance.SetLevel(type, 3);
        }

        foreach (var (index, peep) in game.Peeps.Index())
        {
            peep.Skills.SetSkill(Trades[index % Trades.Length], 60);
            peep.Skills.SetPreferredSkill(Trades[index % Trades.Length]);
            peep.ReproductionInfo.SetAutoBreeding(true);
        }

        game.FinishBuilding("LoveShack");
        game.Step(5);
        Player.Instance.WorldTime.Cheat_AddSeconds(
            WorldTimeManager.MaxSecondsAway * game.Village.GameSettings.Time.SimTimeMultiplier);
        GC.Collect();

        var stopwatch = Stopwatch.StartNew();
        var summary = VillageSimulator.SimulateVillage(game.Village);
        var milliseconds = stopwatch.Elapsed.TotalMilliseconds;

        return summary.SlicesElapsed == 720 && summary.DeadPeeps <= population / 10
            ? milliseconds
            : throw game.Failure($"{summary.DeadPeeps} died in {summary.SlicesElapsed} slices, so the run is no fair measure.");
    }
}
