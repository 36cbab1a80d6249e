/*
 * Plays a new tribe from a seed through the puzzles and prints a table row for each entry that
 * Playthrough.Play hands over. Retries and failures go to standard error, so standard output holds
 * only the table.
 */
using System.CommandLine;
using Harness;
using Harness.Playthroughs;

namespace Workbench;

internal static class PlaythroughVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Plays a new tribe through every puzzle, and prints when each fell.") { seed };
        command.SetAction(result => Run(result.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        // Stands outside the try, because the catch still asks the game for the texts on show
        // before it is disposed.
        using var game = new Playtest(new() { Seed = seed });
        try
        {
            Console.WriteLine($"{"chapter",-16}{"after",12}{"played",8}{"tribe",7}{"food",7}");
            foreach (var entry in Playthrough.Play(game, retry => Console.Error.WriteLine($"tried again: {retry}")))
            {
                // The verbatim string passes the backslashes on to the TimeSpan format: a day, two
                // hours and five minutes print as "1d 02:05". The 7 digits and the "m" fill the 8
                // columns of "played".
                var times = $@"{entry.Elapsed,12:d\d\ hh\:mm}{entry.Played.TotalMinutes,7:0}m";
                Console.WriteLine($"{entry.Chapter,-16}{times}{entry.Villagers,7}{entry.Food,7}");
            }

            return 0;
        }
        catch (Exception problem) when (problem is PlaytestException or TimeoutException)
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine($"On show: {string.Join(" | ", game.Texts())}");
            return 1;
        }
    }
}
