using System.CommandLine;
using Workbench.RealProcess;

namespace Workbench.Kills;

internal static class KillsVerb
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        var games = new Option<int>("--games")
        {
            Description = "How many saved games share the kills, side by side.",
            DefaultValueFactory = _ => 6,
        };
        var firstLaunches = new Option<double>("--first-launches")
        {
            Description = "The share of the kills that fall in a very first launch, from the consent to the first fire.",
            DefaultValueFactory = _ => 0.3,
        };
        var command = new Command(
            "kills", "Kills the real process at random moments, and checks what it finds when it starts again.")
        {
            count,
            games,
            firstLaunches,
        };
        command.SetAction(result => Run(result.GetValue(count), result.GetValue(games), result.GetValue(firstLaunches)));
        return command;
    }

    private static int Run(int count, int games, double firstLaunchShare)
    {
        var firstLaunchKills = 0;
        var saves = Enumerable.Range(0, games).Select(_ => new SavedVillage()).ToList();
        var kills = 0;
        try
        {
            var losses = saves.ConvertAll(saved => Task.Factory.StartNew(() => Torment(saved), TaskCreationOptions.LongRunning));
            var worst = Task.WhenAll(losses).GetAwaiter().GetResult().Max();
            Console.WriteLine(
                $"The game started again after all {count} kills ({firstLaunchKills} in a very first launch), and lost at most"
                + $" {worst:0.0} s of play.");
            saves.ForEach(saved => saved.Dispose());
            return 0;
        }
        catch (InvalidOperationException)
        {
            return 1;
        }

        double Torment(SavedVillage saved)
        {
            var series = new KillSeries(saved, Random.Shared);
            using var firstLaunch = new FirstLaunchSeries(Random.Shared);
            var hasKilledFirstLaunch = false;
            try
            {
                while (Interlocked.Increment(ref kills) is var number && number <= count)
                {
                    var isFirstLaunch = Random.Shared.NextDouble() < firstLaunchShare;
                    hasKilledFirstLaunch |= isFirstLaunch;
                    if (isFirstLaunch)
                    {
                        Interlocked.Increment(ref firstLaunchKills);
                    }

                    Console.WriteLine($"kill {number} {(isFirstLaunch ? firstLaunch.StartAndKill() : series.StartAndKill())}");
                }

                series.StartOnceMore();
                if (hasKilledFirstLaunch)
                {
                    firstLaunch.StartOnceMore();
                }

                return Math.Max(series.WorstLoss, firstLaunch.WorstLoss);
            }
            catch (InvalidOperationException problem)
            {
                Console.Error.WriteLine($"The game in {saved.Folder} failed: {problem.Message}");
                Interlocked.Exchange(ref kills, count);
                throw;
            }
        }
    }
}
