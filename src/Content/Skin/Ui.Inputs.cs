/*
 * Builds sliders, text fields, dropdowns and scroll views out of scene objects. Each builder makes
 * its pictures and labels first, keeps hold of the ones that move or change, and hands them to the
 * engine control through its properties. Slider, Field and Dropdown get their common size from
 * Input. The two public scroll builders differ only in axis and bar placement and end in the
 * private Scroll, which OptionList also uses for a dropdown's choices.
 */
using Content.Sounds;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;

namespace Content.Skin;

// These fill the width unless they are given one.
public static partial class Ui
{
    private const float InputHeight = 46;

    public static SceneObject Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var handle = Picture("ui/knob");
        var fill = Node("Fill").With(Skin("meter-fill", (11, 0))).Tint(Palette.Green).Height(14).FillWidth();
        var track = Group(fill, handle).Cover((18, 0));
        var slider = new Slider
        {
            Track = track.Rect(),
            Handle = handle.Rect(),
            Fill = fill.Rect(),
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
        };
        // Wired by hand because the slider does not go through Operated, so it gets the click
        // sound but no ControlLook.
        slider.Used += () => InterfaceSound.Play(Sfx.Click);
        return Input("Slider", Picture("ui/meter").Cover((4, 13)), track).With(slider);
    }

    public static SceneObject Field(string placeholder = "", int maxLength = 256, float textSize = 22)
    {
        // With ReadsTags off, typed markup shows as plain characters; with Wraps off, long text
        // stays on one line and the Mask below cuts it at the field's edge.
        var style = TextStyles.Body with { Size = textSize, Wraps = false, ReadsTags = false, Align = TextAlign.Left };
        var view = Group(
            Text(placeholder, style).Tint(Palette.SoftInk.WithAlpha(0.6f)).Cover().Out(out Label hint),
            Text("", style).Pin(Anchor.Left).Out(out Label display).WithChildren(Wash(Palette.Accent).Out(out Image caret)));
        var field = new TextField { Display = display, Placeholder = hint, Caret = caret, MaxLength = maxLength };
        return Input("Field", view.Cover((12, 0)).With(new Mask())).With(Skin("field"), field);
    }

    public static SceneObject Dropdown(params IReadOnlyList<string> options)
    {
        // The caption stops 36 short of the right edge, clear of the 22-wide caret that sits 12 in
        // from it and so takes up 34.
        var face = Input(
            "Dropdown",
            Text().OneLine().Align(Anchor.Left).Cover(new(12, 0, 36, 0)).Out(out Label caption),
            Icon("caret", 22).Pin(Anchor.Right, -12));
        // The skin must come before Operated, which looks up the node's Image as it is called; in
        // the other order ControlLook would have no face to shine.
        return face.With(Skin("field")).Operated(new Dropdown { Caption = caption, BuildList = OptionList, Options = options });
    }

    /// <summary>
    /// A view of a column or grid that may be taller than it, with a bar at its right. It fills the room it is given.
    /// </summary>
    public static SceneObject Scroll(SceneObject content) =>
        Scroll(content.FillWidth().Pin(Anchor.TopLeft), Axis.Vertical, bar => bar.Width(10).FillHeight().Pin(Anchor.Right, 3));

    /// <summary>A view of a row or grid that may be wider than it, with a bar below.</summary>
    public static SceneObject ScrollAcross(SceneObject content) =>
        Scroll(content.FillHeight().Pin(Anchor.TopLeft), Axis.Horizontal,
            bar => bar.Height(10).FillWidth().Pin(Anchor.Bottom, 0, -3));

    private static SceneObject Scroll(SceneObject content, Axis direction, Func<SceneObject, SceneObject> placeBar)
    {
        const float barLane = 10;

        // The content is kept off the mask's edge, where the shadows of its cards would be cut.
        if (content.Get<LayoutGroup>() is { Padding.Total: { X: 0, Y: 0 } } layout)
        {
            // Changes the caller's own layout, and only if it has no padding yet, so a padding set
            // beforehand is kept.
            layout.Padding = 5;
        }

        var view = new ScrollView { Content = content.Rect(), Direction = direction };
        var thumb = Picture("ui/rounded").Tint(Color.Rgb(0xa9713c)).Cover();
        var bar = placeBar(Picture("ui/rounded").Tint(Palette.SoftInk.WithAlpha(0.2f))).WithChildren(thumb);
        bar.Add(new ScrollBar { View = view, Thumb = thumb.Rect(), Fade = bar.Add(new CanvasGroup()) });
        // Keeps the viewport out of the bar's strip, on the right or below. The bar is the
        // viewport's sibling, so the mask does not clip it.
        var lane = direction == Axis.Vertical ? new Insets(0, 0, barLane, 0) : new Insets(0, 0, 0, barLane);
        return Group(Group(content).Named("Viewport").Cover(lane).With(new Mask(), view), bar).Named("Scroll");
    }

    private static SceneObject Input(string name, params IEnumerable<SceneObject> children) =>
        Node(name).Height(InputHeight).FillWidth().AtLeast(160, 0).WithChildren(children);

    private static SceneObject OptionList(IReadOnlyList<string> options, Action<int> choose)
    {
        const float rowHeight = 36;
        // Each row captures its index, so options with the same text still report the right
        // choice.
        var rows = options.Select((option, index) => Row(Text(option, 20).OneLine())
            .With(new Image(Sprite.Load("ui/rounded")) { Color = Color.Rgb(0xf1dcab) })
            .Named(option).Pad(10, 0).Align(Anchor.Left).Height(rowHeight - 3).FillWidth().Clickable()
            .OnClick(() => choose(index)));
        // A row of 33 and its gap of 3 make 36. The extra 22 covers the card's padding, 6 at top
        // and bottom, and the 5 at each end that Scroll adds. Three options give 130; from seven
        // on it stays at 274 and the rest scrolls.
        return Card(Scroll(Column(rows).Gap(3))).Pad(6).Size(200, (Math.Min(options.Count, 7) * rowHeight) + 22);
    }
}
