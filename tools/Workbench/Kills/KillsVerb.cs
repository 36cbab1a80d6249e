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
        var command = new Command(
            "kills", "Kills the real process at random moments, and checks what it finds when it starts again.")
        {
            count,
            games,
        };
        command.SetAction(result => Run(result.GetValue(count), result.GetValue(games)));
        return command;
    }

    private static int Run(int count, int games)
    {
        var saves = Enumerable.Range(0, games).Select(_ => new SavedVillage()).ToList();
        var kills = 0;
        try
        {
            var losses = saves.ConvertAll(saved => Task.Factory.StartNew(() => Torment(saved), TaskCreationOptions.LongRunning));
            var worst = Task.WhenAll(losses).GetAwaiter().GetResult().Max();
            Console.WriteLine($"The game started again after all {count} kills, and lost at most {worst:0.0} s of play.");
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
            try
            {
                while (Interlocked.Increment(ref kills) is var number && number <= count)
                {
                    Console.WriteLine($"kill {number} {series.StartAndKill()}");
                }

                series.StartOnceMore();
                return series.WorstLoss;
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
