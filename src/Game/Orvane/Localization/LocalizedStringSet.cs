/*
 * Holds interchangeable terms as an asset and picks one at random, still as a term to localize.
 */
namespace Orvane.Localization;

/// <summary>Several ways of saying one thing.</summary>
public sealed class LocalizedStringSet : Asset
{
    public IReadOnlyList<LocalizedString> LocalizedStrings { get; init; } = [];

    public int Count => LocalizedStrings.Count;

    public LocalizedString? GetRandomString() => LocalizedStrings.Random();
}
