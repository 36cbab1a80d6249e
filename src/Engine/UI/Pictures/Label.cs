using Engine.Graphics;
using Engine.Text;

namespace Engine.UI;

/// <summary>Rich text that always stays inside its rectangle: it wraps, then shrinks, then ends in an ellipsis.</summary>
public sealed class Label : Graphic, IContentSize
{
    private readonly TextLayout _layout = new();

    public Label(TextStyle style)
    {
        Style = style;
        Color = style.Color;
    }

    public TextStyle Style
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public string Text
    {
        get;
        set => SetAndRelayout(ref field, value ?? "");
    } = "";

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.SetText(Text, Style);
            _layout.Arrange(UiRect.Size);
            return _layout;
        }
    }

    /// <summary>
    /// Has the words of the labels in a tree drawn on the workers at the size they rest at, for a caller that holds their
    /// first showing back until then. Done once their glyphs are on a page, and at once where nothing shows pixels.
    /// </summary>
    /// <remarks>
    /// A text read here that shrinks to fit its rectangle, or that is set anew later, is drawn where it is shown.
    /// </remarks>
    public static Task Ready(SceneObject tree) => Ready(tree.Descendants().SelectMany(static node => node.Components)
        .OfType<Label>().Where(static label => label.Enabled).Select(static label => new Words(label.Text, label.Style)));

    /// <inheritdoc cref="Ready(SceneObject)"/>
    public static Task Ready(IEnumerable<Words> words)
    {
        if (!RenderWorld.Current.ShowsPixels)
        {
            return Task.CompletedTask;
        }

        return Runtime.Service<GlyphAtlas>().Ready(words.Where(static word => word.Text.Length > 0).SelectMany(static word =>
        {
            TextLayout layout = new();
            layout.SetText(word.Text, word.Style);
            layout.Arrange(new Vector2(float.PositiveInfinity));
            return TextPainter.RestingGlyphs(layout, Canvas.Scale);
        }).ToArray());
    }

    /// <summary>
    /// A text in its style, as a label would show it. A class, not a pair: the queries over a struct are each compiled afresh
    /// on their first use, on the frame that asks.
    /// </summary>
    public sealed record Words(string Text, TextStyle Style);

    public float ContentSize(Axis axis)
    {
        _layout.SetText(Text, Style);
        var natural = _layout.Measure(axis == Axis.Horizontal ? float.PositiveInfinity : UiRect.Width);
        return MathF.Ceiling(natural.On(axis));
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var rect = UiRect.LocalRect;
        if (rect.Inflate(Style.Size).Transform(toScreen).Overlaps(list.Visible))
        {
            list.Text(Layout, Matrix3x2.CreateTranslation(rect.Min) * toScreen, color, Canvas.Scale);
        }
    }
}
