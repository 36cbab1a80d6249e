/*
 * Gives interface tests a canvas, boxes to put on it and a pointer to work them. Box hangs a new
 * object with its components on a parent and sizes it, and Point turns canvas units into screen
 * positions before feeding them to the controls.
 */
using Engine.Input;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A canvas in a window of the reference size, with a mouse that moves in canvas units.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly TextStyle Style = new(Font.Load("fonts/Fredoka-Medium.ttf"), 20);

    protected CanvasTest() => Canvas = Spawn(new Canvas());

    protected Canvas Canvas { get; }

    protected static UiRect Box(SceneObject parent, float width, float height, params IEnumerable<Component> components)
    {
        var rect = parent.AddChild(new SceneObject("Box").With(components)).Rect();
        rect.Size = new(width, height);
        return rect;
    }

    protected UiRect Box(float width, float height, params IEnumerable<Component> components) =>
        Box(Canvas.Owner, width, height, components);

    protected void Point(float x, float y) => Controls.Feed.MovePointer(Vector2.Transform(new(x, y), Canvas.ToScreen));

    protected void Click(float x, float y) => Drag(new(x, y), new(x, y));

    /// <summary>
    /// The whole gesture is fed before the single frame at its end, so controls meet press,
    /// movement and release together. A click is a drag between equal points.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Point(from.X, from.Y);
        Controls.Feed.PressPointer();
        Point(to.X, to.Y);
        Controls.Feed.ReleasePointer();
        Step();
    }
}
