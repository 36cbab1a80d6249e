/*
 * Runs a busy village without a window for a stretch of the player's clock and prints a count for
 * each villager behaviour. Run starts the Playtest from a seed, attaches a LifeWatch before any of
 * the time passes, and reads its counts afterwards. A PlaytestException becomes a message on
 * standard error and exit code 1.
 */
using System.CommandLine;
using Content.Villagers;
using Harness;

namespace Workbench;

internal static class LifeVerb
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Of the player's clock.", DefaultValueFactory = _ => 120 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command =
            new Command("life", "Leaves thirty villagers to themselves, headless, and prints how often each behaviour began.")
        {
            minutes,
            seed,
        };
        command.SetAction(result => Run(result.GetValue(minutes), result.GetValue(seed)));
        return command;
    }

    private static int Run(int minutes, int seed)
    {
        try
        {
            using var game = new Playtest(new() { Seed = seed }).StartBusyVillage(villagers: 30);
            var watch = new LifeWatch(game);
            game.LiveThroughUpsAndDowns(TimeSpan.FromMinutes(minutes));
            // The union lists chosen behaviours that never began, with the default count, as well
            // as any that began without being in Chosen.
            foreach (var id in VillagerBehaviours.Chosen.Select(behaviour => behaviour.ID).Union(watch.Started.Keys).Order())
            {
                Console.WriteLine($"{id} {watch.Started.GetValueOrDefault(id)}");
            }

            return 0;
        }
        catch (PlaytestException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
