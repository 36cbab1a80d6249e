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
