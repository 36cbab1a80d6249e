using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A typeface from the asset files. Its measures are in ems, so they hold at every size and on every host.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    // Fonts never change and are costly to open, so unlike other assets they outlive a launch.
    private static readonly Dictionary<string, Font> Opened = [];

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly SKTypeface _typeface;

    private Font(string path)
    {
        _typeface = SKTypeface.FromData(SKData.CreateCopy(AssetFiles.ReadBytes(path)));
        using var font = Sized(_typeface, MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The height of a capital letter above the baseline.</summary>
    public float CapHeight { get; }

    public static Font Load(string path)
    {
        lock (Opened)
        {
            return Opened.TryGetValue(path, out var font) ? font : Opened[path] = new Font(path);
        }
    }

    /// <summary>A character this font lacks comes from an installed font, or failing that is shown as a question mark.</summary>
    public Glyph GlyphFor(Rune rune)
    {
        lock (_glyphs)
        {
            return _glyphs.TryGetValue(rune, out var glyph) ? glyph : _glyphs[rune] = Find(rune);
        }
    }

    internal static SKFont Sized(SKTypeface typeface, float pixels) =>
        new(typeface, pixels) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Glyph? Measure(SKTypeface typeface, Rune rune)
    {
        using var font = Sized(typeface, MeasuringSize);
        var index = font.GetGlyph(rune.Value);
        return index == 0 ? null : new Glyph(typeface, index, font.GetGlyphWidths([index])[0] / MeasuringSize);
    }

    private Glyph Find(Rune rune) =>
        Measure(_typeface, rune)
        ?? InstalledFonts.CandidatesFor(rune).Select(typeface => Measure(typeface, rune))
            .FirstOrDefault(glyph => glyph is not null)
        ?? GlyphFor(new('?'));
}
