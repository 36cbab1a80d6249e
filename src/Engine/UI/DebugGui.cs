/*
 * Collects the shapes asked for during a frame and draws them in one pass, in the order of the
 * calls. The static methods reach one shared instance through a service slot, and Add empties the
 * list at the first call of a new frame. A button needs several steps: the pointer is tested
 * against the shapes already listed, OnClick notes the frame and point, and a Button call made
 * later in that same frame returns true.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Immediate-mode drawing for developers: call it from any update, and it shows for that frame over everything else.
/// Rectangles are in window pixels from the top left.
/// </summary>
public sealed class DebugGui : ScreenRenderer, IPointerRaycaster, IClickHandler
{
    private static readonly Color BoxColor = new(0.08f, 0.1f, 0.14f, 0.8f);
    private static readonly Color ButtonColor = new(0.25f, 0.32f, 0.42f);

    private readonly List<Shape> _shapes = [];
    private readonly List<TextLayout> _layouts = [];
    private readonly TextStyle _centred = new(Font.Load(AssetFiles.List("fonts", "*.ttf")[^1]), 16) { Outline = 0.07f };
    private readonly TextStyle _plain;
    private long _frame;
    /// <summary>
    /// Frame -1 stands for no click so far.
    /// </summary>
    private (long Frame, Vector2 Point) _click = (-1, default);

    private DebugGui()
    {
        Order = short.MaxValue;
        _plain = _centred with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };
    }

    public int Priority => int.MaxValue;

    private static DebugGui Current => Runtime.Service<Slot>().Gui;

    public static void Fill(Rect rect, Color color) => Current.Add(new(rect, color, "", Color.Clear));

    public static void Label(Rect rect, string text, Color? color = null) =>
        Current.Add(new(rect, Color.Clear, text, color ?? Color.White));

    public static void Box(Rect rect, string text = "") => Current.Add(new(rect, BoxColor, text, Color.White));

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect rect, string text)
    {
        var gui = Current;
        var isHovered = Flipped(rect).Contains(Controls.PointerPosition);
        gui.Add(
            new(rect, isHovered ? Color.Lerp(ButtonColor, Color.White, 0.2f) : ButtonColor, text, Color.White, IsButton: true));
        return gui._click.Frame == Clock.Frame && Flipped(rect).Contains(gui._click.Point);
    }

    /// <summary>
    /// Before the first call of a frame the list still holds the previous frame's shapes, so those
    /// one frame old count too; older ones no longer catch the pointer.
    /// </summary>
    public SceneObject? Raycast(Vector2 screenPoint) =>
        _frame >= Clock.Frame - 1 && _shapes.Exists(shape => shape.IsButton && Flipped(shape.Rect).Contains(screenPoint))
            ? Owner
            : null;

    public override void Draw(DrawList list)
    {
        // If nothing was added this frame, the list is stale and nothing is drawn.
        for (var i = 0; i < _shapes.Count && _frame == Clock.Frame; i++)
        {
            var (shape, rect) = (_shapes[i], Flipped(_shapes[i].Rect));
            list.Fill(rect, Matrix3x2.Identity, shape.Ground);
            // Text on a visible ground is centred; that of a Label, whose ground is clear, starts
            // at the top left.
            _layouts[i].SetText(shape.Text, shape.Ground.A > 0 ? _centred : _plain);
            _layouts[i].Arrange(rect.Size);
            list.Text(_layouts[i], Matrix3x2.CreateTranslation(rect.Min), shape.Ink);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => _click = (Clock.Frame, pointer.Position);

    protected override void OnCreate() => PointerRouter.Current.Add(this);

    protected override void OnDestroy() => PointerRouter.Current.Remove(this);

    /// <summary>
    /// Turns a top-left origin into a bottom-left one: in a window 1080 high, Y 10 with height 30
    /// becomes 1040.
    /// </summary>
    private static Rect Flipped(Rect rect) => rect with { Y = Device.ScreenSize.Y - rect.Y - rect.Height };

    private void Add(Shape shape)
    {
        if (_frame != Clock.Frame)
        {
            _frame = Clock.Frame;
            _shapes.Clear();
        }

        _shapes.Add(shape);
        // Layouts are kept between frames and reused by index, so there are only as many as the
        // fullest frame needed.
        if (_layouts.Count < _shapes.Count)
        {
            _layouts.Add(new());
        }
    }

    private readonly record struct Shape(Rect Rect, Color Ground, string Text, Color Ink, bool IsButton = false);

    private sealed class Slot
    {
        public DebugGui Gui => field = field.OrNull() ?? Scenes.Spawn(new SceneObject(nameof(DebugGui))).Add(new DebugGui());
    }
}
