/*
 * Builds the bench command, which finds the measurements by reflection: the public static methods
 * of this assembly that carry FiguresAttribute. The same search supplies the names the command
 * line accepts and the methods that are run, so a newly marked method needs no registration.
 */
using System.CommandLine;
using System.Reflection;

namespace Workbench.Bench;

internal static class BenchVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = "The measurements to make; all by default.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        names.AcceptOnlyFromAmong([.. FindMeasurements().Select(method => method.Name)]);
        var command = new Command("bench", "Prints one \"name value\" line for each figure.") { names };
        command.SetAction(result => Run(result.GetValue(names) ?? []));
        return command;
    }

    /// <summary>
    /// Ordinal order by name keeps the sequence of runs the same each time, whatever order
    /// reflection returns.
    /// </summary>
    private static IEnumerable<MethodInfo> FindMeasurements() => typeof(BenchVerb).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(FiguresAttribute)))
        .OrderBy(method => method.Name, StringComparer.Ordinal);

    private static void Run(string[] names)
    {
        // The filter runs over the methods, not the names, so a name given twice is measured once
        // and the order typed is ignored.
        foreach (var method in FindMeasurements().Where(method => names.Length == 0 || names.Contains(method.Name)))
        {
            // A method written as an iterator does its work during this loop, so its figures are
            // printed as they come. Tuple element names are no part of the type, so methods that
            // name them fit the delegate too.
            foreach (var (name, value) in method.CreateDelegate<Func<IEnumerable<(string, double)>>>()())
            {
                Console.WriteLine($"{name} {value:0.##}");
            }
        }
    }
}
