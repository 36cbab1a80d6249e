/*
 * Tries the sample widgets of the kit scene: a scrolling strip, a width limit, a blink, a button
 * sound and the profile deletion dialogue. Each test works on its own game, built by the field
 * initializer and closed by Dispose, because xUnit makes a new instance for each test case.
 */
using Engine.Sound;
using Modules;
using Screens.Kit;

namespace Game.Tests.DevPanels;

public sealed class KitSceneTests : IDisposable
{
    private readonly Playtest _game = new Playtest(new() { Scene = "kit" }).ToMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStripWrapsAWidthIsCappedAndABlinkEndsInItsTenthFrame()
    {
        var strip = Scenes.Find<HorizontalScrollEffect>()!.Owner;
        var before = strip.LocalPosition.X;
        _game.RunFor(9);
        Assert.Equal(before - 40, strip.LocalPosition.X, tolerance: 0.1f);

        Assert.Equal(900, Scenes.Find<MaxWidthConstraint>()!.UiRect.Width);

        _game.Click("Blink");
        // Pins the exact frame: the blink is still found after eight steps and gone after one
        // more.
        _game.Step(8);
        Assert.NotNull(Scenes.Find<AutoDisable>());
        _game.Step();
        Assert.Null(Scenes.Find<AutoDisable>());
    }

    [Fact]
    public void AClickPlaysTheButtonsOwnSound()
    {
        List<string> heard = [];
        // Subscribed before the click, so that a clip started at once is not missed.
        Mixer.Current.OnClipStarted += clip => heard.Add(clip.Name);

        _game.Click("Gull");

        Assert.Contains(heard, name => name.StartsWith("Gull"));
    }

    [Theory]
    [InlineData("AP_AskDelete_3_Correct", true)]
    [InlineData("AP_AskDelete_3_Bad", false)]
    [InlineData("AP_AskDelete_3_Cancel", false)]
    public void OnlyTheRightThirdAnswerDeletesTheProfile(string answer, bool deletes)
    {
        var before = _game.Module<LoginModule>().UserID;

        Array.ForEach(["Delete profile", "AP_Yes", "AP_Confirm", answer], _game.Click);
        _game.RunFor(1);
        // The id is compared after a restart, so the check covers what was kept on the device: a
        // kept profile signs in with its old id, a deleted one with a new id.
        _game.Relaunch();

        Assert.Equal(deletes, _game.ToMainMenu().Module<LoginModule>().UserID != before);
    }
}
