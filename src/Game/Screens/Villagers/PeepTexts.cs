using Engine.UI;

namespace Screens.Villagers;

internal static class PeepTexts
{
    public static string Listed(IEnumerable<Likeables>? preferences) => string.Join(
        "Preferences/Preference_Comma".Localize(),
        (preferences ?? []).Select(each => $"Preferences/Preference_{each}".Localize()));

    /// <summary>The label stands in a row with its caption; an empty list hides the row, so no caption stands alone.</summary>
    public static void ShowListed(Label label, IReadOnlyCollection<Likeables>? preferences)
    {
        label.Text = Listed(preferences);
        if (label.Owner.Parent is { } row)
        {
            row.IsActive = preferences is { Count: > 0 };
        }
    }

    public static string JoinName(string firstName, string lastName) =>
        lastName.Length == 0 ? firstName : $"{firstName} {lastName}";

    /// <summary>Splits at the last space; without one the whole text is the first name.</summary>
    public static (string First, string Last) SplitName(string text) =>
        text.LastIndexOf(' ') is >= 0 and var space ? (text[..space], text[(space + 1)..]) : (text, "");
}
