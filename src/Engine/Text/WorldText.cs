/*
 * Draws a string around its object's origin. Box hands the current text to the layout and measures
 * it, so both the bounds and Draw pick up a changed Text without being told; the layout skips the
 * work when nothing changed.
 */
using Engine.Graphics;

namespace Engine.Text;

/// <summary>A text in the world, centred on its object.</summary>
public sealed class WorldText(TextStyle style) : Renderer
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    public Color Color { get; set; } = style.Color;

    /// <summary>Longer lines wrap.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public override Rect LocalBounds => Box.Inflate(style.Size * (style.Outline + style.Shadow));

    private Rect Box
    {
        get
        {
            _layout.SetText(Text, style);
            return Rect.FromCenter(default, _layout.Measure(MaxWidth));
        }
    }

    public override void Draw(DrawList list)
    {
        // Read before Arrange, because reading it is what sets the text.
        var box = Box;
        _layout.Arrange(box.Size);
        list.Text(_layout, Matrix3x2.CreateTranslation(box.Min) * Owner.LocalToWorld, Color);
    }
}
