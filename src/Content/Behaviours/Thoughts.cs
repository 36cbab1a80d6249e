using System.Collections;
using Marrowfen.Behaviours.Movement;
using Orvane.Localization;

namespace Content.Behaviours;

/// <summary>
/// The observe texts of a step, named by a stem: "Chop" is the terms "Thoughts/Chop1", "Thoughts/Chop2" and so on, or the
/// single term "Thoughts/Chop". They are looked up on first use, because graphs can be built before the text is loaded.
/// </summary>
public sealed class Thoughts(string stem) : IReadOnlyList<LocalizedString>
{
    public int Count => Lines.Count;

    private IReadOnlyList<LocalizedString> Lines =>
        field ??= DefaultThoughts.Numbered("Thoughts/" + stem) is { Count: > 0 } numbered ? numbered : ["Thoughts/" + stem];

    public LocalizedString this[int index] => Lines[index];

    public static IReadOnlyList<LocalizedString> Of(string? stem) => stem is null ? [] : new Thoughts(stem);

    public IEnumerator<LocalizedString> GetEnumerator() => Lines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
