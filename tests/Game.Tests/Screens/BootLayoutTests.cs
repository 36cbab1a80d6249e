/*
 * Checks the screens met between start-up and the menu at several window sizes. Each test launches
 * its own Playtest and walks it in order to the consent alert and then the menu, measuring texts
 * and pictures or pressing Escape at each stop.
 */
using Engine.UI;
using Orvane.Localization;
using Screens;
using Screens.SceneLoading;

namespace Game.Tests.Screens;

public class BootLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheVersionLineStandsClearOfTheFoliageOnTheLoadingScreenAndTheMenu(int width, int height)
    {
        using var game = new Playtest(new() { ScreenSize = new(width, height) });
        game.WaitForScreen<GDPRAlert>();
        AssertClear(ScreenManager.GetScreenInstance<LoadingScreen>()!.UserIdDisplay);
        game.ToMainMenu();
        AssertClear(ScreenManager.GetScreenInstance<MainMenuScreen>()!.UserIdDisplay);

        static void AssertClear(Label line)
        {
            // Foliage is known by its place in the tree, two levels below a node named Foreground,
            // and only on the same screen as the line, so that pictures of another loaded screen
            // do not count.
            var foliage = Scenes.FindAll<Image>().FindAll(image => image.IsActiveAndEnabled
                && image.Owner.GetInParent<AbstractScreen>() == line.Owner.GetInParent<AbstractScreen>()
                && image.Owner.Parent?.Parent?.Name == "Foreground");
            // With no foliage found, the overlap check below would pass on nothing.
            Assert.NotEmpty(foliage);
            Assert.DoesNotContain(foliage, image => image.Owner.Rect().ScreenRect.Overlaps(line.UiRect.ScreenRect));
        }
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EscapeStrandsNobodyOnTheWayToTheMenuAndEveryTextFits(int width, int height)
    {
        using var game = new Playtest(new() { ScreenSize = new(width, height) });
        game.PressEscape();
        game.WaitForScreen<GDPRAlert>();
        game.PressEscape();
        Assert.Empty(game.TextFaults());

        game.ToMainMenu().PressEscape();
        Assert.True(game.CanClick("Play"));
        new ScreenReference<ATTrackingAlert>().Open().Forget();
        new ScreenReference<BlockedVersionScreen>().Open().Forget();
        game.WaitForScreen<BlockedVersionScreen>();
        Assert.Empty(game.TextFaults());

        SceneLoader.ShowTransitionScreen().Forget();
        var cover = game.WaitForScreen<TransitionScreen>();
        cover.StartAnim();
        game.RunFor(2);
        for (var tip = 0; tip < cover.LoadingTipCount; tip++)
        {
            // Each tip is set by hand and given a frame, so that all of them are measured and not
            // just the one on show.
            cover.LoadingTipText.Text = LocalizationExtensions.Localize($"LoadingTip_{tip}");
            game.Step();
            Assert.Empty(game.TextFaults());
        }
    }
}
