/*
 * Spreads a number of kills over several saved games that run side by side, and prints one line
 * for each kill and a summary at the end. Create picks the kind of series and the wording of the
 * summary, and Run does the rest for both. Each saved game has its own Torment loop, while the
 * loops share the counters of kills and of first launches. The verb returns 0 when every series
 * holds and 1 when one fails with an InvalidOperationException.
 */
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
        var spin = new Option<bool>("--spin") { Description = "Kill it while the daily wheel turns, and check its prize." };
        var command = new Command(
            "kills", "Kills the real process at random moments, and checks what it finds when it starts again.")
        {
            count,
            games,
            firstLaunches,
            spin,
        };
        // The share of 0 keeps first launches out of the spins, since a draw from 0 up to 1 is
        // never below 0.
        command.SetAction(result => result.GetValue(spin)
            ? Run(result.GetValue(count), result.GetValue(games), 0, saved => new SpinSeries(saved, Random.Shared), (_, _) =>
                $"Every prize of {result.GetValue(count)} spins cut short was paid once, or its day was still to collect.")
            : Run(result.GetValue(count), result.GetValue(games), result.GetValue(firstLaunches),
                saved => new KillSeries(saved, Random.Shared), (worst, firsts) =>
                    $"The game started again after all {result.GetValue(count)} kills ({firsts} in a very first launch), and lost"
                    + $" at most {worst:0.0} s of play."));
        return command;
    }

    private static int Run(
        int count, int games, double firstLaunchShare, Func<SavedVillage, IKillSeries> begin, Func<double, int, string> summary)
    {
        var firstLaunchKills = 0;
        var saves = Enumerable.Range(0, games).Select(_ => new SavedVillage()).ToList();
        var kills = 0;
        try
        {
            // Torment blocks its thread with sleeps and waits for the game, so each saved game
            // gets a long-running task instead of holding up the thread pool.
            var losses = saves.ConvertAll(saved => Task.Factory.StartNew(() => Torment(saved), TaskCreationOptions.LongRunning));
            // GetResult throws the task's own exception, not an AggregateException, so the catch
            // below can match it. The first-launch count is read after that wait, when no loop can
            // raise it any more.
            Console.WriteLine(summary(Task.WhenAll(losses).GetAwaiter().GetResult().Max(), firstLaunchKills));
            // Reached only on success: after a failure the folder named in the error message is
            // still there to look into.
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
            using var firstLaunch = new FirstLaunchSeries(Random.Shared);
            var hasKilledFirstLaunch = false;
            try
            {
                // Taking a number and counting it are one atomic step, so no two loops run the
                // same kill. With a count of 100, the loop that gets 100 still kills, and one that
                // gets 101 leaves.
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

                var worst = series.Finish();
                // The last first-launch kill also needs a later start to show what it left, but
                // only if there was one.
                if (hasKilledFirstLaunch)
                {
                    firstLaunch.StartOnceMore();
                }

                return Math.Max(worst, firstLaunch.WorstLoss);
            }
            catch (InvalidOperationException problem)
            {
                Console.Error.WriteLine($"The game in {saved.Folder} failed: {problem.Message}");
                // Uses up the count, so that the other loops stop when they next ask for a number
                // instead of killing on to the end.
                Interlocked.Exchange(ref kills, count);
                throw;
            }
        }
    }
}
