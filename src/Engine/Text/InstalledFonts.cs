using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>The computer's own fonts, for the names that players type in scripts which the game's font lacks.</summary>
internal static class InstalledFonts
{
    // On Linux the font library is built without the system's font service, so the usual folders are searched instead.
    private static readonly Lazy<SKTypeface[]> InFolders = new(() =>
    [
        .. new[] { "/usr/share/fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts) }
            .Where(folder => OperatingSystem.IsLinux() && Directory.Exists(folder))
            .SelectMany(
                folder => Directory.EnumerateFiles(folder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(path => !path.Contains("Italic") && !path.Contains("Oblique") && !path.Contains("Mono"))
            .OrderByDescending(path => path.Contains("Sans"))
            .ThenBy(path => path.Length)
            .Select(path => SKTypeface.FromFile(path))
            .OfType<SKTypeface>(),
    ]);

    /// <summary>The typefaces that may have a character, the likeliest first.</summary>
    public static IEnumerable<SKTypeface> CandidatesFor(Rune rune) =>
        SKFontManager.Default.MatchCharacter(rune.Value) is { } match ? InFolders.Value.Prepend(match) : InFolders.Value;
}
