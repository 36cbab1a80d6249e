/*
 * Works buttons, toggles, lists, sliders, text fields and debug buttons through fed pointer and
 * key input, and checks who answered. Controls report into the shared list _heard, whose order and
 * length are then compared, so an answer too many fails a test as surely as a missing one.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlTests : CanvasTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickGoesToTheFrontmostCatchingRectangleAsItIsTurnedAndMasked()
    {
        Box(600, 600, Named("back"));
        Box(200, 20, Named("turned")).Owner.LocalRotation = 90;
        var window = Box(100, 100, new Mask()).Owner.At(200, 0);
        Box(window, 100, 400, Named("masked"));
        // Lies in front of everything and covers it, but the clicks below must pass through to the
        // buttons.
        Box(600, 600, new Image(Sprite.White));

        // Turned by 90 degrees, the bar of 200 by 20 reaches 100 up and only 10 sideways, so (0,
        // 90) hits it and (90, 0) does not. The mask ends at 50, so (200, 60) misses the child
        // that would reach to 200.
        Click(0, 90);
        Click(90, 0);
        Click(200, 40);
        Click(200, 60);

        Assert.Equal(["turned", "back", "masked", "back"], _heard);
    }

    [Theory]
    [InlineData(1, true, true, "front")]
    [InlineData(1, false, true, null)]
    [InlineData(0, false, true, "back")]
    [InlineData(1, true, false, "back")]
    public void AGroupSwitchesOffOrLetsThrough(float alpha, bool interactable, bool blocks, string? expected)
    {
        Box(100, 100, Named("back"));
        var group = Box(0, 0, new CanvasGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks });
        Box(group.Owner, 100, 100, Named("front"));

        Click(0, 0);

        // Null means that no button heard the click: a group that is not interactable but still
        // blocks swallows it. Two answers would make SingleOrDefault throw.
        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void InAToggleGroupTheNewOneIsOnWhenTheOldOneReportsOff()
    {
        var group = new ToggleGroup();
        var (first, second) = (new Toggle(isOn: true) { Group = group }, new Toggle { Group = group });
        Box(50, 50, second);
        first.Changed += isOn => _heard.Add($"first {isOn}, second {second.IsOn}");
        second.Changed += isOn => _heard.Add($"second {isOn}");

        // The first click switches over from the old toggle, the second changes nothing because
        // one must stay on, and the third may switch off once AllowsNone is set.
        Click(0, 0);
        Click(0, 0);
        group.AllowsNone = true;
        Click(0, 0);

        Assert.Equal(["first False, second True", "second True", "second False"], _heard);
    }

    [Fact]
    public void DraggingAListScrollsItWithinBoundsAndClicksNothing()
    {
        var viewport = Box(100, 100, new Mask());
        var content = Box(viewport.Owner, 100, 300, Named("row"));
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.TopLeft;
        var view = viewport.Owner.Add(new ScrollView { Content = content });

        // The pointer rises by 80 units and the list follows by as much; the button under it must
        // not take this for a click.
        Drag(new(0, -40), new(0, 40));
        Assert.Equal(80, view.Offset);

        Controls.Feed.TurnWheel(-10);
        RunFor(1);
        // A content of 300 in a view of 100 can scroll by 200 at most, and at a height of 130 only
        // by 30.
        Assert.Equal(200, view.Offset);

        content.Height = 130;
        Step();
        Assert.Equal(30, view.Offset);
        Assert.Empty(_heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeNumbersPastItsEnds()
    {
        var track = Box(200, 30);
        var slider = track.Owner.Add(new Slider
        {
            Track = track,
            Handle = Box(track.Owner, 10, 10),
            Max = 10,
            WholeNumbers = true,
        });
        slider.Changed += value => _heard.Add($"{value}");

        // The track runs from -100 to 100, so -38 lies at 0.31 of it, which is 3.1 of 10 and
        // rounds to 3. The end lies far outside and gives the maximum.
        Drag(new(-38, 0), new(500, 200));

        Assert.Equal(["3", "10"], _heard);
        Assert.Equal(100, slider.Handle.WorldRect.Center.X);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsKeysFromTheGameUntilTheEditEnds()
    {
        var (display, hint, caret) = (new Label(Style), new Label(Style), new Image());
        var field = new TextField { Display = display, Placeholder = hint, Caret = caret, MaxLength = 5, Text = "old" };
        Box(Box(Box(200, 40, field, hint).Owner, 100, 40, display).Owner, 2, 40, caret);
        field.EditEnded += _heard.Add;
        Controls.Bind(Key.Escape, () => _heard.Add("back"));

        Click(0, 0);
        Controls.Feed.Type("a😀b\ncdef");
        // The typed text replaces "old", loses its line break and stops at "a😀bc", as the emoji
        // takes two of the five places. Two steps left put the caret behind the emoji, which one
        // Backspace removes whole. The first Escape ends the edit, and only the second reaches the
        // game's binding.
        Strike(Key.Left, Key.Left, Key.Backspace, Key.Escape, Key.Escape);

        Assert.Equal(["abc", "back"], _heard);
    }

    [Fact]
    public void ADebugButtonAnswersOnceAndHidesWhatIsBehindIt()
    {
        Box(1280, 720, Named("behind"));
        var panel = Spawn(new DebugPanel());
        Step();

        // Debug rectangles are measured from the window's top left corner, canvas points from its
        // middle: this is (20, 20) there, inside the button.
        Click(-620, 340);
        Step(3);

        Assert.Equal((1, 0), (panel.Presses, _heard.Count));
    }

    private Button Named(string name)
    {
        var button = new Button();
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Controls.Feed.PressKey(key);
            Controls.Feed.ReleaseKey(key);
            Step();
        }
    }

    private sealed class DebugPanel : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate() => Presses += DebugGui.Button(new Rect(10, 10, 100, 30), "Press") ? 1 : 0;
    }
}
