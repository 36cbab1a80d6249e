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
        var spin = new Option<bool>("--spin") { Description = "Kill it while the daily wheel turns, and check its prize." };
        var command = new Command(
            "kills", "Kills the real process at random moments, and checks what it finds when it starts again.")
        {
            count,
            games,
            spin,
        };
        command.SetAction(result => result.GetValue(spin)
            ? Run(result.GetValue(count), result.GetValue(games), saved => new SpinSeries(saved, Random.Shared), _ =>
                $"Every prize of {result.GetValue(count)} spins cut short was paid once, or its day was still to collect.")
            : Run(result.GetValue(count), result.GetValue(games), saved => new KillSeries(saved, Random.Shared), worst =>
                $"The game started again after all {result.GetValue(count)} kills, and lost at most {worst:0.0} s of play."));
        return command;
    }

    private static int Run(int count, int games, Func<SavedVillage, IKillSeries> begin, Func<double, string> summary)
    {
        var saves = Enumerable.Range(0, games).Select(_ => new SavedVillage()).ToList();
        var kills = 0;
        try
        {
            var losses = saves.ConvertAll(saved => Task.Factory.StartNew(() => Torment(saved), TaskCreationOptions.LongRunning));
            Console.WriteLine(summary(Task.WhenAll(losses).GetAwaiter().GetResult().Max()));
            saves.ForEach(saved => saved.Dispose());
            return 0;
        }
        catch (InvalidOperationException)
        {
            return 1;
        }

        double Torment(SavedVillage saved)
        {
            var series = begin(saved);
            try
            {
                while (Interlocked.Increment(ref kills) is var number && number <= count)
                {
                    Console.WriteLine($"kill {number} {series.StartAndKill()}");
                }

                return series.Finish();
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
