namespace Screens.Villagers;

internal static class PeepTexts
{
    /// <summary>An empty list is said in words, so that its row never shows a caption alone.</summary>
    public static string Listed(IReadOnlyCollection<Likeables>? preferences) => preferences is null or { Count: 0 }
        ? "Preferences/Preference_Nothing".Localize()
        : string.Join(
            "Preferences/Preference_Comma".Localize(),
            preferences.Select(each => $"Preferences/Preference_{each}".Localize()));

    public static string JoinName(string firstName, string lastName) =>
        lastName.Length == 0 ? firstName : $"{firstName} {lastName}";

    /// <summary>Splits at the last space; without one the whole text is the first name.</summary>
    public static (string First, string Last) SplitName(string text) =>
        text.LastIndexOf(' ') is >= 0 and var space ? (text[..space], text[(space + 1)..]) : (text, "");
}
