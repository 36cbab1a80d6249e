using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.Localization;

/// <summary>The look-up that all on-screen text goes through. A term without a translation is shown as it is.</summary>
public static class LocalizationExtensions
{
    [return: NotNullIfNotNull(nameof(term))]
    public static string? Localize(this string? term, params object?[] replace) => term.Localize(false, replace);

    /// <summary>Fills "[0]", "[1]" and so on in turn, so an argument may itself hold a later placeholder.</summary>
    [return: NotNullIfNotNull(nameof(term))]
    public static string? Localize(this string? term, bool replaceNewLines, params object?[] replace)
    {
        if (term is null)
        {
            return null;
        }

        var text = Terms.Translate(term) is { Length: > 0 } translation ? translation : term;
        for (var index = 0; index < replace.Length; index++)
        {
            text = text.Replace($"[{index}]", Convert.ToString(replace[index], CultureInfo.InvariantCulture));
        }

        return replaceNewLines ? text.Replace("\\n", "\n") : text;
    }
}
