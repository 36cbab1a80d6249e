/*
 * Builds the "shots" command and runs the shots it is asked for. FindShots gathers the marked
 * methods by reflection; Create lists their names in the help, and Run picks from them by prefix.
 * The chosen shots share one window, but each gets its own Studio, whose files start with
 * DIR/NAME. A shot that throws is reported and the rest still run, with exit code 1 at the end.
 */
using System.CommandLine;
using System.Reflection;
using Desktop;
using Desktop.Window;

namespace Workbench.Shots;

internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME")
        {
            Description =
                $"The shots to take, or the starts of their names; all by default: {string.Join(", ", FindShots().Keys)}.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var size = CommandLine.SizeOption();
        var command = new Command("shots", "Plays up to each screen and view in a real window, and writes DIR/NAME.png.")
        {
            folder,
            names,
            size,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(names) ?? [], result.GetValue(size)));
        return command;
    }

    /// <summary>
    /// Names must be unique, since ToDictionary throws on a repeat, even while the help text is
    /// being built. Ordinal sorting also fixes the order in which shots run.
    /// </summary>
    private static SortedDictionary<string, MethodInfo> FindShots() => new(
        typeof(ShotsVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToDictionary(method => method.GetCustomAttribute<ShotAttribute>()!.Name),
        StringComparer.Ordinal);

    private static int Run(DirectoryInfo folder, string[] names, WindowSize size)
    {
        var shots = FindShots();
        // One unmatched name ends the run before the folder or window is made.
        if (names.FirstOrDefault(name => !shots.Keys.Any(shot => shot.StartsWith(name))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot \"{unknown}\". There are: {string.Join(", ", shots.Keys)}.");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow(size);
        var failures = 0;
        // Filtering the shots, not the names, runs a shot once even if two names match it. "life"
        // selects both life and life-moments.
        foreach (var (name, method) in shots.Where(shot => names.Length == 0 || names.Any(shot.Key.StartsWith)))
        {
            try
            {
                using var studio = new Studio(window, Path.Combine(folder.FullName, name));
                method.CreateDelegate<Action<Studio>>()(studio);
                // Has to come before the studio is disposed, because Dispose forgives errors still
                // waiting.
                studio.ThrowIfErrors();
            }
            catch (Exception problem)
            {
                Console.Error.WriteLine($"The shot \"{name}\" failed. {problem}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
