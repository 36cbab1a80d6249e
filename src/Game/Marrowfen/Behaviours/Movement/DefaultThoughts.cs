namespace Marrowfen.Behaviours.Movement;

/// <summary>
/// The stock observe texts of walks: the terms "Thoughts/Wander1", "Thoughts/Wander2" and so on, up to the first gap.
/// A list is kept once it has found a term; one that found none is looked for again, as its texts may come later.
/// </summary>
public sealed class DefaultThoughts
{
    private readonly Dictionary<string, LocalizedString[]> _lists = [];

    public static IReadOnlyList<LocalizedString> GoToObject => Numbered("Thoughts/GoToObject");

    public static IReadOnlyList<LocalizedString> GoToPeep => Numbered("Thoughts/GoToPeep");

    public static IReadOnlyList<LocalizedString> Wander => Numbered("Thoughts/Wander");

    public static IReadOnlyList<LocalizedString> Numbered(string stem)
    {
        var lists = Runtime.Service<DefaultThoughts>()._lists;
        return lists.TryGetValue(stem, out var known) && known.Length > 0 ? known : lists[stem] = Collect(stem);
    }

    private static LocalizedString[] Collect(string stem) =>
    [
        .. Enumerable.Range(1, 999).Select(number => new LocalizedString(stem + number)).TakeWhile(line => Terms.Has(line.Term)),
    ];
}
