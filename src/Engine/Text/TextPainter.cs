using Engine.Graphics;

namespace Engine.Text;

public static class TextPainter
{
    private const float LargestRaster = 192;
    private const float SizeStep = 1.25f;

    // A window that pops up grows a little past its size for a few frames (an overshoot of 1.8 %): its words are drawn
    // from the glyphs they rest at, a little magnified, rather than rasterised again a size larger for those frames alone.
    private const float RestingOvershoot = 1.03f;

    /// <summary>Draws an arranged text with the bottom left corner of its box at the transform's origin.</summary>
    /// <param name="restingScale">
    /// Pixels to a unit while the text is not being zoomed or turned. There it is drawn pixel for pixel; at any other scale
    /// from one of a few larger sizes, so that an animation does not rasterise every size it passes through, and up to
    /// <see cref="RestingOvershoot"/> past it from its resting glyphs.
    /// </param>
    public static void Text(this DrawList list, TextLayout text, in Matrix3x2 transform, Color color, float restingScale = 1)
    {
        var scale = new Vector2(transform.M21, transform.M22).Length() * list.PixelsPerUnit;
        if (text.Glyphs.IsEmpty || scale * text.FontSize < 2)
        {
            return;
        }

        var pixels = RasterPixels(text.FontSize, scale, restingScale);
        var snaps = list.PixelsPerUnit == 1 && transform.M12 == 0 && MathF.Abs((transform.M22 * text.FontSize) - pixels) < 0.13f;
        var brush = new Brush(list, text, transform, pixels, snaps);
        var style = text.Style;
        var edge = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A);
        if (style.Shadow > 0)
        {
            brush.Paint(edge, style.Outline, style.Shadow);
        }

        if (style.Outline > 0)
        {
            brush.Paint(edge, style.Outline, drop: 0);
        }

        brush.Paint(color, outline: 0, drop: 0, keepsTagColors: true);
    }

    /// <summary>The size in pixels of the glyphs that a text is drawn from at a scale.</summary>
    internal static float RasterPixels(float fontSize, float scale, float restingScale)
    {
        var growth = scale / restingScale;
        var steps = MathF.Max(-2, MathF.Ceiling(MathF.Log(growth, SizeStep) - 0.01f));
        steps = growth <= RestingOvershoot ? MathF.Min(steps, 0) : steps;
        return MathF.Min(LargestRaster, MathF.Round(4 * fontSize * restingScale * MathF.Pow(SizeStep, steps)) / 4);
    }

    /// <summary>The glyphs, with their sizes and outlines, that a text is drawn from at its resting scale.</summary>
    internal static IEnumerable<(Glyph Glyph, float Pixels, float Outline)> RestingGlyphs(TextLayout text, float restingScale)
    {
        if (text.Glyphs.IsEmpty || restingScale * text.FontSize < 2)
        {
            return [];
        }

        var pixels = RasterPixels(text.FontSize, restingScale, restingScale);
        var style = text.Style;
        float[] outlines = style.Shadow > 0 || style.Outline > 0 ? [0, style.Outline * pixels] : [0];
        var glyphs = text.Glyphs.ToArray().Select(static placed => placed.Glyph).Distinct();
        return glyphs.SelectMany(glyph => outlines.Select(outline => (glyph, pixels, outline)));
    }

    private readonly record struct Brush(DrawList List, TextLayout Text, Matrix3x2 Transform, float Pixels, bool Snaps)
    {
        public void Paint(Color color, float outline, float drop, bool keepsTagColors = false)
        {
            var atlas = Runtime.Service<GlyphAtlas>();
            var placement = Snaps ? Matrix3x2.Identity : Matrix3x2.CreateScale(Text.FontSize / Pixels) * Transform;
            foreach (var placed in Text.Glyphs)
            {
                if (atlas.Find(placed.Glyph, Pixels, outline * Pixels) is { Texture: { } texture } picture)
                {
                    var pen = Vector2.Transform(placed.Position - new Vector2(0, drop * Text.FontSize), Transform);
                    placement.Translation = Snaps ? new(pen.X, MathF.Round(pen.Y)) : pen;
                    var ink = keepsTagColors && placed.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                    List.Quad(texture, picture.Bounds, picture.Uv, placement, ink);
                }
            }
        }
    }
}
