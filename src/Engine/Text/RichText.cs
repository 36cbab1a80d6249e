/*
 * Turns marked-up text into a flat list of runes, each with the colour of the innermost tag around
 * it. Parse passes one span by reference to ReadUntilClosed, which calls itself for an opened tag
 * and returns at the closing one, so the nested calls all eat the same text from its front. A tag
 * that TryReadOpenTag turns down stays in the span and comes out letter by letter.
 */
using System.Text;

namespace Engine.Text;

/// <summary>A character with the colour its mark-up gave it, if any.</summary>
public readonly record struct StyledRune(Rune Rune, Color? Color);

/// <summary>Reads nested <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;color=orange&gt;</c> tags. Anything else is text.</summary>
public static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    // Toned to read on parchment as well as on a dark ground.
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["gray"] = Color.Gray,
        ["grey"] = Color.Gray,
        ["red"] = Color.Rgb(0xd2352c),
        ["orange"] = Color.Rgb(0xe07a10),
        ["yellow"] = Color.Rgb(0xe8b400),
        ["green"] = Color.Rgb(0x3f9d37),
        ["cyan"] = Color.Rgb(0x1f9a98),
        ["blue"] = Color.Rgb(0x2b7fd0),
        ["purple"] = Color.Rgb(0x8d3cc4),
    };

    /// <summary>The text as it is read on screen.</summary>
    public static string Strip(string text)
    {
        List<StyledRune> runes = [];
        Parse(text, runes);
        return string.Concat(runes.Select(styled => styled.Rune));
    }

    public static void Parse(ReadOnlySpan<char> text, List<StyledRune> output, bool readTags = true) =>
        ReadUntilClosed(ref text, output, color: null, depth: 0, readTags);

    private static void ReadUntilClosed(
        ref ReadOnlySpan<char> text, List<StyledRune> output, Color? color, int depth, bool readTags)
    {
        // Bounds the recursion: an opening tag inside sixteen open ones is kept as text.
        const int maxDepth = 16;
        while (!text.IsEmpty)
        {
            // At depth 0 nothing is open, so a stray closing tag is shown as text. The same holds
            // when tags are not read, as the depth then stays 0.
            if (depth > 0 && text.StartsWith(CloseTag))
            {
                text = text[CloseTag.Length..];
                return;
            }

            if (readTags && depth < maxDepth && TryReadOpenTag(ref text, out var inner))
            {
                ReadUntilClosed(ref text, output, inner, depth + 1, readTags);
                continue;
            }

            // A lone surrogate decodes to the replacement character and still has a length, so the
            // loop moves on even through malformed text.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\t')
            {
                output.Add(new(new(' '), color));
            }
            else if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                output.Add(new(rune, color));
            }
        }
    }

    private static bool TryReadOpenTag(ref ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var end = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
        // One closing tag anywhere later is enough: of two opening tags before a single closing
        // one, both count, and the outer colour runs on to the end.
        if (end < 0 || !text[end..].Contains(CloseTag, StringComparison.Ordinal))
        {
            return false;
        }

        var value = text[OpenTag.Length..end].Trim('"');
        var isColor = value.StartsWith('#')
            ? Color.TryParseHex(value, out color)
            : NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
        text = isColor ? text[(end + 1)..] : text;
        return isColor;
    }
}
