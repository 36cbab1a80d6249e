/*
 * Feeds pointer and key input, runs a frame with Step and compares what the handlers wrote into
 * one shared list. The fixture is itself the raycaster, so the screen X alone decides what is hit.
 * Its constructor registers it and sets the fallback before a test feeds any input. Clicker and
 * Dragger record what they are told, so an expected string gives both the receivers and their
 * order.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class PointerRouterTests : EngineTest, IPointerRaycaster
{
    private readonly List<string> _trace = [];
    private readonly SceneObject _button;
    private readonly SceneObject _list;

    public PointerRouterTests()
    {
        // The button has no drag handler, so a drag that starts on it has to climb to its parent,
        // the list.
        _button = new SceneObject("button").With(new Clicker(_trace));
        _list = Scenes.Spawn(new SceneObject("list").With(new Clicker(_trace), new Dragger(_trace)).WithChildren(_button));
        PointerRouter.Current.Add(this);
        PointerRouter.Current.Fallback = Scenes.Spawn(new SceneObject("ground").With(new Dragger(_trace)));
    }

    public int Priority => 0;

    public SceneObject? Raycast(Vector2 screenPoint) => screenPoint.X switch { < 100 => _button, < 200 => _list, _ => null };

    /// <summary>
    /// A move of 3 stays a click and one of 40 becomes a drag. From 98 to 101 the press is on the
    /// button and the release on the list, so neither is clicked. At 300 the raycast gives null and
    /// the ground takes the drag, with a delta of 20 - 300 = -280.
    /// </summary>
    [Theory]
    [InlineData(10, 13, "button.click")]
    [InlineData(10, 50, "list.begin list.drag(40) list.end")]
    [InlineData(110, 150, "list.begin list.drag(40) list.end list.click")]
    [InlineData(98, 101, "")]
    [InlineData(300, 20, "ground.begin ground.drag(-280) ground.end")]
    public void AGestureShorterThanAFrameReachesTheRightHandlers(float from, float to, string expected)
    {
        PressAndMove(from, to);
        Controls.Feed.ReleasePointer();
        Step();
        Assert.Equal(expected, string.Join(' ', _trace));
    }

    [Theory]
    [InlineData(10, 13, "")]
    [InlineData(10, 50, "list.begin list.drag(40) list.cancel")]
    public void APressTakenFromThePointerEndsItsDragOnceAndReachesNothingMore(float from, float to, string expected)
    {
        PressAndMove(from, to);
        // This frame gets the drag under way, so that the first Cancel has something to end; the
        // second must add no entry.
        Step();
        PointerRouter.Current.Cancel();
        PointerRouter.Current.Cancel();
        Controls.Feed.MovePointer(new(to + 60, 0));
        Controls.Feed.ReleasePointer();
        Step();
        Assert.Equal(expected, string.Join(' ', _trace));
    }

    [Fact]
    public void APressTakenFromThePointerAsItsDragBeginsIsToldNothingAfterItsEnd()
    {
        // Cancel runs inside OnBeginDrag, in the middle of the router's dispatch, and the drag(40)
        // that would come next must be dropped.
        _list.Require<Dragger>().Begun = PointerRouter.Current.Cancel;
        PressAndMove(10, 50);
        Controls.Feed.MovePointer(new(80, 0));
        Controls.Feed.ReleasePointer();
        Step();
        Assert.Equal("list.begin list.cancel", string.Join(' ', _trace));
    }

    [Fact]
    public void ADragEndsEvenWhenItsHandlerIsDisabledAndTheWindowMinimised()
    {
        PressAndMove(10, 50);
        Step();
        _list.Require<Dragger>().Enabled = false;
        // No Step follows, so going to the background must itself deliver the end, even to a
        // disabled handler.
        Runtime.SetBackground(true);
        Assert.Equal("list.end", _trace[^1]);
    }

    [Fact]
    public void AKeyBoundTwiceFiresOnceAndNotForRepeats()
    {
        Action handler = () => _trace.Add("back");
        Controls.Bind(Key.Escape, handler);
        Controls.Bind(Key.Escape, handler);
        Controls.Feed.PressKey(Key.Escape);
        // A second press with no release between them counts as a repeat.
        Controls.Feed.PressKey(Key.Escape);
        Step();
        Assert.Equal(["back"], _trace);
    }

    private static void PressAndMove(float from, float to)
    {
        Controls.Feed.MovePointer(new(from, 0));
        Controls.Feed.PressPointer();
        Controls.Feed.MovePointer(new(to, 0));
    }

    private sealed class Clicker(List<string> trace) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => trace.Add($"{Owner}.click");
    }

    private sealed class Dragger(List<string> trace) : Component, IDragHandler
    {
        public Action? Begun { get; set; }

        public void OnBeginDrag(PointerEvent pointer)
        {
            trace.Add($"{Owner}.begin");
            Begun?.Invoke();
        }

        public void OnDrag(PointerEvent pointer) => trace.Add($"{Owner}.drag({pointer.Delta.X})");

        public void OnEndDrag(PointerEvent pointer) => trace.Add($"{Owner}.{(pointer.IsCancelled ? "cancel" : "end")}");
    }
}
