using Engine.UI;

namespace Screens.Villagers;

internal static class PeepTexts
{
    public static string Listed(IEnumerable<Likeables>? preferences) => string.Join(
        "Preferences/Preference_Comma".Localize(),
        (preferences ?? []).Select(each => $"Preferences/Preference_{each}".Localize()));

    /// <summary>
    /// Each label stands in a row with its caption, and both rows in one box: an empty list hides its row, so that no
    /// caption stands alone, and two hide the box.
    /// </summary>
    public static void ShowTastes(Label likes, IReadOnlyCollection<Likeables>? liked, Label dislikes,
        IReadOnlyCollection<Likeables>? disliked)
    {
        var shown = ShowListed(likes, liked) | ShowListed(dislikes, disliked);
        if (likes.Owner.Parent?.Parent is { } box)
        {
            box.IsActive = shown;
        }
    }

    private static bool ShowListed(Label label, IReadOnlyCollection<Likeables>? preferences)
    {
        label.Text = Listed(preferences);
        var shown = preferences is { Count: > 0 };
        if (label.Owner.Parent is { } row)
        {
            row.IsActive = shown;
        }

        return shown;
    }

    public static string JoinName(string firstName, string lastName) =>
        lastName.Length == 0 ? firstName : $"{firstName} {lastName}";

    /// <summary>Splits at the last space; without one the whole text is the first name.</summary>
    public static (string First, string Last) SplitName(string text) =>
        text.LastIndexOf(' ') is >= 0 and var space ? (text[..space], text[(space + 1)..]) : (text, "");
}
