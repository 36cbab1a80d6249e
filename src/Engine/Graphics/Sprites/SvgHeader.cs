/*
 * Reads size, pivot, slice borders and resolution from the attributes of an SVG's root element,
 * without going into the drawing below it. Parse moves to the root, Read combines the attributes,
 * and Numbers turns each into floats, or null if it is absent. Malformed XML and malformed numbers
 * both leave Parse as an InvalidDataException that names the sprite.
 */
using System.Globalization;
using System.Xml;

namespace Engine.Graphics;

/// <summary>What the root element of an SVG file says about its sprite.</summary>
/// <param name="Pivot">From the top left of the picture, y down.</param>
internal readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, SliceBorders Slice, float? Resolution)
{
    /// <summary>
    /// The default setting throws on a DOCTYPE, which SVG files may carry.
    /// </summary>
    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore };

    public static SvgHeader Parse(string name, string svg)
    {
        try
        {
            using XmlReader root = XmlReader.Create(new StringReader(svg.TrimStart()), Settings);
            root.MoveToContent();
            return Read(root);
        }
        catch (Exception problem) when (problem is XmlException or FormatException)
        {
            throw new InvalidDataException($"The sprite \"{name}\" is not usable: {problem.Message}", problem);
        }
    }

    private static SvgHeader Read(XmlReader root)
    {
        float[]? box = Numbers(root, "viewBox", 4);
        // Each axis falls back on its own to the viewBox, then to 0, which the check below
        // rejects.
        Vector2 size = new(Numbers(root, "width", 1)?[0] ?? box?[2] ?? 0, Numbers(root, "height", 1)?[0] ?? box?[3] ?? 0);
        if (size.X <= 0 || size.Y <= 0)
        {
            throw new FormatException("it has no size.");
        }

        // The pivot is written in the coordinates the drawing itself uses.
        box ??= [0, 0, size.X, size.Y];
        // With viewBox 10 0 100 50 and size 200 by 100, pivot 35 25 gives (0.25, 0.5) * size =
        // (50, 50).
        var pivot = Numbers(root, "data-pivot", 2) is [float x, float y]
            ? new Vector2((x - box[0]) / box[2], (y - box[1]) / box[3]) * size
            : size / 2;
        SliceBorders slice = Numbers(root, "data-slice", 4) is { } s ? new SliceBorders(s[0], s[1], s[2], s[3]) : default;
        return new SvgHeader(size, pivot, slice, Numbers(root, "data-resolution", 1)?[0]);
    }

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        float[]? numbers = root.GetAttribute(attribute)?.Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.Parse(text, CultureInfo.InvariantCulture))
            .ToArray();
        // An attribute that is present but empty yields no numbers, so it throws instead of
        // counting as absent.
        return numbers is null || numbers.Length == count
            ? numbers
            : throw new FormatException($"{attribute} needs {count} numbers.");
    }
}
