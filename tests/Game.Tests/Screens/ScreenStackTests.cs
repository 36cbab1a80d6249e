/*
 * Checks how screens stack, load, prepare, close and fade, and how the alerts built on them answer
 * buttons and Escape. Each test starts at the main menu in a Playtest of its own and moves time by
 * hand, with Step for frames and RunFor for seconds, so the frame counts are part of what is
 * tested. Screens get onto the stack in two ways: Push opens a ready panel directly, while a
 * ScreenReference loads one by its type from the catalog, which the tests fill with Plain or
 * Preparing.
 */
using Content.Skin;
using Screens;
using static Content.Skin.Ui;

namespace Game.Tests.Screens;

public sealed class ScreenStackTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ClosingAScreenWakesThoseBelowDownToTheFirstThatHidesTheRest()
    {
        var menu = _game.TopScreen!;
        // From the bottom: the menu, one that hides what is under it, and two that do not. Only
        // the top one is enabled, but only the menu has alpha 0, since the hiding screen itself
        // stays in view beneath the other two.
        AbstractScreen[] screens = [menu, Push(hides: true), Push(hides: false), Push(hides: false)];
        Assert.Equal([false, false, false, true], screens.Select(screen => screen.ScreenEnabled));
        Assert.Equal([0, 1, 1, 1], screens.Select(screen => screen.Owner.Require<Engine.UI.CanvasGroup>().Alpha));

        _game.PressEscape();

        Assert.True(screens[3].IsDestroyed);
        // The walk down from the closed screen enables screens 2 and 1 and stops there, because 1
        // hides the rest; the menu stays disabled.
        Assert.Equal([false, true, true], screens[..3].Select(screen => screen.ScreenEnabled));
    }

    [Fact]
    public void ASingleInstanceIsRaisedInsteadOfOpenedAgainEvenWhileItIsLoading()
    {
        Assets.Catalog.AddScreen<Plain>(() => Panel().AsModal(new Plain { SingleInstance = true }));
        var reference = new ScreenReference<Plain>();
        reference.Open().Forget();
        // No frame has run since the first call, so this one meets a screen that is still loading
        // and must not start another.
        reference.Open().Forget();
        Assert.True(ScreenManager.AnyScreensOpening);
        var single = _game.WaitForScreen<Plain>();
        // Covers the single screen, so that the next Open has something to raise it above.
        Blocker.DisplayNoAsync("", "");

        reference.Open().Forget();

        Assert.Equal(
            [typeof(MainMenuScreen), typeof(Blocker), typeof(Plain)], ScreenManager.Stack.Select(screen => screen.GetType()));
        // The order of the child nodes has to follow the stack as well, so the raised screen is
        // the last child.
        Assert.Same(single.Owner, ScreenManager.Instance.Content.Children[^1]);
        Assert.False(ScreenManager.AnyScreensOpening);
    }

    [Fact]
    public void AMissingTemplateFailsItsCallerAndHoldsNothingBack()
    {
        new ScreenReference<Plain>("Nowhere").Open().Forget();
        _game.Step(3);

        // The failure is logged under the missing name, and the count of opening screens must
        // still fall back, or AnyScreensOpening would stay true.
        _game.ExpectError("Nowhere");
        Assert.False(ScreenManager.AnyScreensOpening);
    }

    /// <param name="outcome">Of the work that the screen gives the workers while it is dormant.</param>
    [Theory]
    [InlineData("done", 12)]
    [InlineData("failed", 12)]
    [InlineData("still going", 30)]
    public void AScreenWaitsForWhatItPreparesButNotForEver(string outcome, int framesHeldBack)
    {
        var work = new TaskCompletionSource();
        Assets.Catalog.AddScreen<Preparing>(() => Panel().AsModal(new Preparing { Work = work.Task }));
        new ScreenReference<Preparing>().Open().Forget();
        _game.Step(12);
        Assert.False(ScreenManager.IsScreenActive<Preparing>());
        if (outcome == "done")
        {
            work.SetResult();
        }
        else if (outcome == "failed")
        {
            work.SetException(new InvalidOperationException("a cache that would not fill"));
        }

        // Twelve frames have already run, so this goes two frames past the limit: 2 more for work
        // that has ended, 20 more for work that never does, which makes 32 in all.
        _game.Step(framesHeldBack - 12 + 2);
        Assert.True(ScreenManager.IsScreenActive<Preparing>());
        if (outcome == "failed")
        {
            _game.ExpectError("a cache that would not fill");
        }
    }

    [Fact]
    public void AScreenWhosePreparationThrowsAtOnceStillOpens()
    {
        // With no Work, Prepare throws before it returns a task, so there is nothing to await and
        // the error must be caught at the call itself.
        Assets.Catalog.AddScreen<Preparing>(() => Panel().AsModal(new Preparing { Work = null }));
        new ScreenReference<Preparing>().Open().Forget();
        _game.Step(3);

        Assert.True(ScreenManager.IsScreenActive<Preparing>());
        _game.ExpectError("a cache that would not fill");
    }

    [Fact]
    public void AScreenClosedInTheFrameItOpenedStillGoes()
    {
        var blocker = Blocker.DisplayNoAsync("", "");
        blocker.Close();
        // The second Close comes before a frame has run and must do no harm, nor take the menu
        // away with it.
        blocker.Close();
        _game.Step();

        Assert.IsType<MainMenuScreen>(_game.TopScreen);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyTheTopScreenLingersAsItFades(int closed, bool lingers)
    {
        ScreenManager.CloseAll();
        Plain[] screens = [Push(hides: false), Push(hides: false)];
        // Lets both screens finish appearing, so that the count taken next is a steady one.
        _game.RunFor(1);
        var before = VerticesDrawn();

        screens[closed].Close();
        _game.Step(2);
        // Two frames after closing, an unchanged count means the screen is still drawn as it
        // fades. That holds for the top one; the one beneath it is gone from the drawing by then.
        Assert.Equal(lingers, VerticesDrawn() == before);
    }

    [Fact]
    public void TheSpinnerShowsOnlyWhileASlowLoadLasts()
    {
        var (manager, load) = (ScreenManager.Instance, new TaskCompletionSource());
        manager.LoadingBlocker(load.Task);
        // A load that ends within five frames never flashes the spinner; the sixth frame brings it
        // up.
        _game.Step(5);
        Assert.False(manager.SpinnerLayer.IsActive);
        _game.Step();
        Assert.True(manager.SpinnerLayer.IsActive);
        load.SetResult();
        _game.Step();
        Assert.False(manager.SpinnerLayer.IsActive);
    }

    [Fact]
    public void ALoadStartedWhileTheSpinnerShowsKeepsItShowingUntilThatLoadIsDone()
    {
        var (manager, first, second) = (ScreenManager.Instance, new TaskCompletionSource(), new TaskCompletionSource());
        manager.LoadingBlocker(first.Task);
        _game.Step(6);
        manager.LoadingBlocker(second.Task);
        _game.Step();
        Assert.True(manager.SpinnerLayer.IsActive);
        first.SetResult();
        // The first load is done, but the spinner belongs to both, so it has to stay for the
        // second.
        _game.Step(3);
        Assert.True(manager.SpinnerLayer.IsActive);
        second.SetResult();
        _game.Step();
        Assert.False(manager.SpinnerLayer.IsActive);
    }

    [Fact]
    public void AnAlertClosesEvenWhenItsActionThrows()
    {
        GenericAlert.DisplayAlert("Title", "Message", () => throw new InvalidOperationException("a careless action"));

        _game.Click("Ok");

        _game.WaitForScreen<MainMenuScreen>();
        _game.ExpectError("a careless action");
    }

    [Fact]
    public void AnAlertIgnoresEscapeAndAnswersADoubleClickOnce()
    {
        List<int> answers = [];
        // The answer handed to the callback is the index of the button, so adding it to the list
        // records which was pressed and how often.
        GenericAlert.DisplayCustom(
            "Title", "Message", ["A", "B", "C", "D"], Enum.GetValues<GenericAlert.ButtonColor>()[..4], answers.Add);
        var alert = _game.WaitForScreen<GenericAlert>();
        _game.PressEscape();

        var feed = Engine.Input.Controls.Feed;
        feed.MovePointer(Playtest.CenterOf(alert.ButtonsGroup.Children[2]));
        // Both clicks reach the feed before a frame runs, as a fast double click would; only the
        // first may count.
        for (var click = 0; click < 2; click++)
        {
            feed.PressPointer();
            feed.ReleasePointer();
        }

        _game.Step();
        _game.PressEscape();
        Assert.Equal([2], answers);
        Assert.IsType<MainMenuScreen>(_game.TopScreen);
    }

    [Theory]
    [InlineData(5, 5, "argument btnNames requires 0 to 4 arguments received 5")]
    [InlineData(2, 3, "argument btnNames and btnColors must be of the same length")]
    public void AnAlertWithBadButtonsShowsNothing(int names, int colors, string error)
    {
        GenericAlert.DisplayCustom("", "", new string[names], new GenericAlert.ButtonColor[colors]);
        _game.Step(3);

        _game.ExpectError(error);
        // The one child left is the main menu: the alert is refused before anything is added.
        Assert.Single(ScreenManager.Instance.Content.Children);
    }

    [Fact]
    public void AnAlertWithoutButtonsStaysUntilItsCallerClosesIt()
    {
        GenericAlert.DisplayCustom("Title", "Message", [], []);
        var alert = _game.WaitForScreen<GenericAlert>();
        _game.PressEscape();
        _game.RunFor(1);

        Assert.Equal((alert, 0), (_game.TopScreen, alert.ButtonsGroup.Children.Count));
        Assert.True(_game.Shows("Title") && _game.Shows("Message"));
        alert.Close();
        _game.WaitForScreen<MainMenuScreen>();
    }

    [Fact]
    public void NoWithoutAnActionOnlyClosesTheQuestion()
    {
        var yeses = 0;
        // The counter is also the expected result: round 0 answers No and leaves yeses at 0, round
        // 1 answers Yes and makes it 1.
        for (var answer = 0; answer < 2; answer++)
        {
            GenericAlert.DisplayYesNo("Title", "Message", () => yeses++);
            _game.WaitForScreen<GenericAlert>();
            _game.Click(answer == 0 ? "No" : "Yes");
            _game.WaitForScreen<MainMenuScreen>();
            Assert.Equal(answer, yeses);
        }
    }

    [Fact]
    public void TheMenuShowsTheVersionAndThenTheIdOnALineOfItsOwn()
    {
        var menu = _game.WaitForScreen<MainMenuScreen>();
        menu.UpdateGameInfo("ABC123");

        Assert.Equal($"Version {Device.AppVersion}\nID ABC123", menu.UserIdDisplay.Text);
    }

    [Fact]
    public void EscapeWaitsWithAProcessingAlertAndThenDismissesIt()
    {
        var (complete, dismissals) = ((Action?)null, 0);
        // The work hands over its completion callback, which is kept here so that the test decides
        // when the work ends. Until then Escape does nothing and there is no Ok to click.
        ProcessingAlert.Display("Working", "Done", callback => complete = callback, () => dismissals++);
        _game.PressEscape();
        Assert.False(_game.CanClick("Dialog_Ok"));

        complete!();
        _game.RunFor(0.5);
        Assert.True(_game.Shows("Done"));
        _game.PressEscape();

        Assert.Equal(1, dismissals);
        Assert.IsType<MainMenuScreen>(_game.TopScreen);
    }

    /// <summary>
    /// Draws the whole screen canvas into a new list and counts its vertices, a cheap way to tell
    /// whether a screen is still being drawn.
    /// </summary>
    private static int VerticesDrawn()
    {
        var list = new Engine.Graphics.DrawList();
        ScreenManager.Instance.Owner.Require<Engine.UI.Canvas>().Draw(list);
        return list.Vertices.Length;
    }

    /// <summary>
    /// Skips the catalog and the loading, so the screen is on the stack as soon as this returns.
    /// </summary>
    private static Plain Push(bool hides)
    {
        var screen = Panel().AsModal(new Plain { DisableScreensUnderneath = hides }).Require<Plain>();
        ScreenManager.OpenScreen(screen);
        return screen;
    }

    private sealed class Plain : AbstractScreen;

    private sealed class Preparing : AbstractScreen
    {
        /// <summary>Null: the preparation throws before it has handed anything to the workers.</summary>
        public required Task? Work { get; init; }

        protected internal override Task Prepare() =>
            Work ?? throw new InvalidOperationException("a cache that would not fill");
    }
}
