using SkiaSharp;

namespace Engine.Text;

/// <summary>One character's shape in one typeface.</summary>
public sealed class Glyph
{
    private readonly SKTypeface _typeface;
    private readonly ushort _index;

    internal Glyph(SKTypeface typeface, ushort index, float advance) => (_typeface, _index, Advance) = (typeface, index, advance);

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>The contour at a size in pixels, y down from the baseline; null for a glyph that is only a picture.</summary>
    internal SKPath? Contour(float pixels)
    {
        using var font = Font.Sized(_typeface, pixels);
        return font.GetGlyphPath(_index);
    }
}
