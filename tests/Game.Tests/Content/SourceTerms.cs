using System.Text.RegularExpressions;

namespace Game.Tests.Content;

/// <summary>Finds the terms that the source spells out where it localises them, which no authored object leads to.</summary>
internal static partial class SourceTerms
{
    public static IEnumerable<(string Term, string File)> All() =>
        from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
        from call in LocalizeCall().Matches(File.ReadAllText(file))
        from term in call.Groups["term"].Captures
        select (term.Value, Path.GetFileName(file));

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "global.json")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not run from within the project.");
        }

        return Path.Combine(folder.FullName, "src");
    }

    /// <summary>One literal, or a choice between two. Interpolated terms are left to the tests of their screens.</summary>
    [GeneratedRegex("""(?:(?<!\$)"(?<term>[^"\n{}]+)"|\?\s+"(?<term>[^"\n]+)"\s+:\s+"(?<term>[^"\n]+)"\))\s*\.Localize\(""")]
    private static partial Regex LocalizeCall();
}
