/*
 * Provides a soak command that plays at random from a seed for a number of minutes. Create passes
 * the option values to Run, which lets the soak play until the time is up or an exception ends it,
 * and turns the outcome into an exit code: 0 if it held, 1 if it broke.
 */
using System.CommandLine;

namespace Workbench.Soak;

internal static class SoakVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "What the run follows from.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "On the player's clock.", DefaultValueFactory = _ => 120 };
        var command = new Command("soak",
            "Plays at random, with relaunches and failing services, until something breaks.") { seed, minutes };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        // Made outside the try so that the catch can still read its steps, doing and diagnosis; it
        // is disposed only after the report is written.
        using var soak = new Harness.Soaking.Soak(seed);
        try
        {
            soak.Run(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"Seed {seed} held for {soak.Steps} steps, on:{string.Join(' ', soak.ScreensSeen)}");
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Seed {seed} broke at step {soak.Steps}, {soak.Doing}.\n{failure}\n{soak.Diagnosis}");
            return 1;
        }
    }
}
