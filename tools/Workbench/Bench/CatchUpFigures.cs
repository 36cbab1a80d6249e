using System.Diagnostics;
using Harness;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Simulator;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Workbench.Bench;

public static class CatchUpFigures
{
    private const int Runs = 5;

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
    /// Milliseconds to live through the longest absence. The first figure includes compiling the rules, as a player's first
    /// catch-up does; the others are medians.
    /// </summary>
    [Figures]
    public static IEnumerable<(string, double)> CatchUp()
    {
        yield return ("catchup_first_ms_25", Measure(25, seed: 0));
        foreach (var population in (int[])[25, 100])
        {
            yield return (
                $"catchup_ms_{population}",
                Enumerable.Range(1, Runs).Select(seed => Measure(population, seed)).Median());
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
