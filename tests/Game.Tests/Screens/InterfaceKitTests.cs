/*
 * Tries the interface's building blocks one at a time, among them bars, scrolling lists,
 * portraits, films and the prize wheel, in an otherwise empty scene. The scene is registered at
 * launch with nothing in it, and most controls hang on one canvas spawned there. A test sets a
 * control's properties, lets frames pass where layout or time matters, and compares the outcome
 * with worked numbers.
 */
using Content.Skin;
using Engine.Films;
using Engine.Graphics;
using Engine.UI;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Game.Tests.Screens;

public sealed class InterfaceKitTests : IDisposable
{
    private readonly Playtest _game = new(new() { Scene = "Bare", OnLaunched = _ => Assets.Catalog.AddScene("Bare", () => []) });
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is already launched when the canvas
    /// is spawned into its scene; the two must stay in this order.
    /// </summary>
    private readonly SceneObject _canvas = Scenes.Spawn(Node("Canvas").With(new Canvas()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABarKeepsItsValueAndFractionInStepAndReportsEachChangeOnce()
    {
        var bar = Bar();
        List<(float, float)> updates = [];
        bar.ValueUpdate += (value, fraction) => updates.Add((value, fraction));

        bar.Value = 50;
        Assert.Equal(0, bar.Percent);
        // The value of 50 was kept while there was no range to measure it by, and now gives 50 /
        // 200 = 0.25. Neither step is reported as an update.
        bar.EndValue = 200;
        Assert.Equal(0.25f, bar.Percent);
        bar.Value = 100;
        // 1.5 is held to 1, which takes the value to 200. The repeat changes nothing and so
        // reports nothing.
        bar.Percent = 1.5f;
        bar.Percent = 1.5f;

        Assert.Equal([(100, 0.5f), (200, 1)], updates);
    }

    /// <summary>
    /// The bar spans -100 to 100 across and -50 to 50 upwards. From the left, padding of 10 at both
    /// ends leaves 180; the minimum of 20 plus a quarter of the other 160 makes 60, starting at
    /// -90. Across its growth the meter keeps its own inset of 5, hence 90. From the top, 80 are
    /// left, and 20 + 60 / 4 = 35 reaches down from 40 to 5.
    /// </summary>
    [Theory]
    [InlineData(Edge.Left, -90, -45, 60, 90)]
    [InlineData(Edge.Right, 30, -45, 60, 90)]
    [InlineData(Edge.Top, -95, 5, 190, 35)]
    public void ABarGrowsFromItsEdgeInsidePaddingAndMinimum(Edge origin, float x, float y, float width, float height)
    {
        var bar = Bar();
        (bar.Origin, bar.Padding, bar.MinimumSize, bar.Percent) = (origin, 10, 20, 0.25f);
        _game.Step();

        Assert.Equal(new Rect(x, y, width, height), bar.Meter.WorldRect);
    }

    [Fact]
    public void ABarCanBeDraggedAndFallsBackOnceWhenItHasNoImageToFill()
    {
        var bar = Bar();
        (bar.Interactible, bar.UseFillMethod) = (true, true);

        // The drag starts at the bar's centre and ends 50 to the right of it, which is 150 of its
        // 200 and so 0.75. The pointer also ends off the bar vertically, which makes no
        // difference.
        _game.Drag(new(640, 360), new(690, 500));

        Assert.Equal(1, _game.ForgiveErrors("Couldn't use fill method"));
        Assert.Equal((0.75f, 150), (bar.Percent, bar.Meter.Width));
        // A pair for every step of the drag, from the press to the release, the last where the pointer let go.
        var lines = _game.Logged.Select(line => line.Text)
            .Where(text => text.StartsWith("ProgressBar.", StringComparison.Ordinal)).ToList();
        Assert.True(lines.Count > 4, string.Join("\n", lines));
        // An odd number of lines would leave a last chunk of one, which the two-element pattern
        // rejects.
        Assert.All(lines.Chunk(2), pair => Assert.True(
            pair is [var position, var fraction]
            && position.StartsWith("ProgressBar.UpdatePointer: Override os: <", StringComparison.Ordinal)
            && fraction.StartsWith("ProgressBar.UpdatePointer: Percent: ", StringComparison.Ordinal),
            string.Join(" | ", pair)));
        Assert.Equal(
            ["ProgressBar.UpdatePointer: Override os: <690, 500>", "ProgressBar.UpdatePointer: Percent: 0.75"],
            lines.TakeLast(2));
    }

    /// <summary>
    /// Index 99 stops at the far bound and -3 at the near one, 0. A single item makes a row shorter
    /// than the 290 wide view, and the position comes out positive.
    /// </summary>
    [Theory]
    [InlineData(5, 2, -215)]
    [InlineData(5, 99, -260)]
    [InlineData(5, -3, 0)]
    [InlineData(1, 0, 180)]
    public void AListScrollsToAnItemWithinItsBounds(int items, int index, float x)
    {
        _canvas.AddChild(
            ScrollAcross(Row(Enumerable.Range(0, items).Select(_ => Space(100)))).Size(290, 120).Out(out ScrollView view));

        new HorizontalScrollController { ScrollView = view, ItemWidth = 100 }.ScrollToIndex(index);
        _game.Step(2);

        Assert.Equal(x, view.Content.AnchoredPosition.X);
    }

    [Fact]
    public void APortraitFollowsTheWindowAndNeverLeavesItsCameraDrawingOverIt()
    {
        var portrait = _canvas.AddChild(Portrait(100).Out(out RenderTextureToRectTransform preview));
        preview.PreviewCameraObject = Scenes.Spawn(new SceneObject("Holder"));
        var camera = preview.PreviewCamera!;
        Assert.Equal(90, camera.Target!.Width);

        // The portrait's target is sized in screen pixels, so a window twice as large takes it
        // from 90 to 180.
        Device.ScreenSize *= 2;
        _game.Step();
        Assert.Equal(180, camera.Target.Width);

        portrait.IsActive = false;
        // While the portrait is hidden its camera must not be left as the main one, or it would
        // draw to the window.
        Assert.Null(Camera.Main);
        portrait.IsActive = true;
        _game.Step();
        Assert.Same(camera.Target, portrait.GetInChildren<RawImage>()!.Texture);
    }

    [Fact]
    public void AFilmHoldsTheGameAndIsSkippedByAClickButNotByADoubleClick()
    {
        var showing = FilmPlayer.Play("Intro.mp4");
        var started = Clock.Time;
        _game.ClickAt(new(100, 100));
        _game.RunFor(3);
        // The click made as the film starts does not end it, and the game's clock has not moved
        // although three seconds were run.
        Assert.Equal((false, started), (showing.IsCompleted, Clock.Time));

        _game.ClickAt(new(100, 100));
        _game.RunFor(1);

        Assert.True(showing.IsCompletedSuccessfully && Clock.Time > started);
    }

    [Fact]
    public void AnArcRunsFromOneEndToTheOtherAroundItsOffset()
    {
        var arc = new SceneObject("Arc").WithChildren(new("a"), new("b"), new("c"));

        // Three children fall on the two ends and the middle of the arc. Scale stretches only x,
        // so the middle lies 10 out while the ends stay 5 from the centre; rounding removes the
        // error of the trigonometry.
        arc.Add(new ArcLayout { Scale = new(2, 1) }).PositionChildren();

        Assert.Equal([new(0, -5), new(10, 0), new(0, 5)], arc.Children.Select(child => Vector2.Round(child.PositionXY)));
    }

    /// <summary>A strip whose tile has no width has nothing to wrap round, and so slides on.</summary>
    [Fact]
    public void AStripWithoutATileWidthSlidesOnInsteadOfLeavingTheScreen()
    {
        var strip = Scenes.Spawn(
            new SceneObject("Strip").With(new HorizontalScrollEffect { TileWidth = 0, ScrollDirection = 1 }));

        _game.RunFor(2);

        Assert.Equal(10, strip.LocalPosition.X, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(0, 7, 3, 5)]
    [InlineData(5, 6, 2, 5)]
    [InlineData(0, 5, 0, 6)]
    public void ASpinSetsOffFromWhereTheLastOneStoppedAndMakesAllItsTurns(int first, int firstTurns, int second, int turns)
    {
        var wheel = Wheel();
        wheel.SpinAt(first, firstTurns);
        _game.RunUntil(() => !wheel.IsSpinning);
        Assert.Equal(first + (8 * firstTurns), wheel.Rotation);

        // Eight slices make a turn, so slice 3 after five turns is 3 + 40 = 43, and at ten slices
        // a second the spin lasts 4.3 seconds.
        var (started, destination) = (Clock.PreciseUnscaledTime, second + (8 * turns));
        wheel.SpinAt(second, turns);
        _game.Step();
        var setOff = wheel.Rotation;
        _game.RunUntil(() => !wheel.IsSpinning);

        // The whole turns of the last spin are dropped: a wheel that stopped at 56 sets off again
        // from 0, not from 56.
        Assert.InRange(setOff, first, first + 0.5f);
        Assert.Equal(destination, wheel.Rotation);
        Assert.Equal(destination / 10.0, Clock.PreciseUnscaledTime - started, 1);
        var lit = Enumerable.Range(0, 8).Where(slice => wheel.Highlights[slice].IsActive);
        Assert.Equal([PrizeWheel.GetIndexForRotation(destination)], lit);
    }

    /// <summary>A spin of five turns from rest at 0 takes 4 seconds and covers 40 slices, most of them early.</summary>
    [Theory]
    [InlineData(60, 20.52f)]
    [InlineData(120, 32.95f)]
    [InlineData(180, 38.82f)]
    public void ASpinEasesOutWithAWobbleAsItSlows(int frames, float rotation)
    {
        var wheel = Wheel();
        wheel.SpinAt(0, turns: 5);
        _game.Step(frames);

        Assert.Equal(rotation, wheel.Rotation, tolerance: 0.02f);
    }

    private static PrizeWheel Wheel() => Scenes.Spawn(new SceneObject("Wheel")).Add(new PrizeWheel
    {
        Disc = new SceneObject("Disc"),
        Ticker = new SceneObject("Ticker"),
        Highlights = [.. Enumerable.Range(0, 8).Select(slice => new SceneObject($"Lit{slice}"))],
    });

    /// <summary>
    /// Makes a bar of 200 by 100 at the canvas's centre. Its meter is a plain node without an
    /// image, which the fallback from the fill method depends on.
    /// </summary>
    private ProgressBar Bar()
    {
        var meter = Node("Fill").Cover(5);
        return _canvas.AddChild(Node("Bar").Size(200, 100).WithChildren(meter)).Add(new ProgressBar { Meter = meter.Rect() });
    }
}
