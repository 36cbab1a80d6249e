/*
 * Checks what the status window shows for the current selection: a building site, a villager's
 * words, a passing thought or a generator that pays out over time. The tests place or pick objects
 * through ObjectTest, select them, let the game run, and read the panel's texts, colours and
 * active flags. Generator waits are not played through; the tests move the saved time of the last
 * collect instead.
 */
using Content.Islands.Main;
using Content.Objects;
using Content.Skin;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen.GameEvents;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.UI;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.GameEvents;
using Screens;
using Screens.Rewards;

namespace Game.Tests.Marrowfen.UI;

public sealed class StatusWindowTests : ObjectTest
{
    private static StatusWindow Window => Scenes.Find<StatusWindow>()!;

    [Fact]
    public void ASiteShowsItsCostsThenItsProgressThenItsCaption()
    {
        var (hut, panel) = (MainObjects.Huts[0], Window.RepairablePanel);
        var (wood, stone) = (panel.CostRows[0], panel.CostRows[1]);
        Game.SetStock(VillageResourceType.Wood, 12);
        Select(hut);
        // The hut asks for 40 wood and has 12, so the row is red, and the second cost row stays
        // off.
        Assert.Equal(("12/40", Palette.Red, false), (wood.Text.Text, wood.Text.Color, stone.Root.IsActive));

        Game.SetStock(VillageResourceType.Wood, 45);
        // No frame passes after the stock changes, so the row must follow it at once. The amount
        // held is capped at the cost: 45 reads as 40.
        Assert.Equal(("40/40", Palette.Green), (wood.Text.Text, wood.Text.Color));

        Part<Repairable>(hut).Repair();
        Game.Step();
        // After the first repair the progress takes the place of the costs.
        Assert.Equal((true, false), (Game.Shows("8%"), Game.Shows("/40")));

        while (!hut.IsBuilt.Evaluate())
        {
            Part<Repairable>(hut).Repair();
        }

        Game.RunFor(1);
        Assert.Equal((true, false), (Game.Shows("A dry roof"), Game.Shows("100%")));
    }

    [Fact]
    public void AThoughtClearsTheSelectionAndItsTimerClosesTheWindowWhateverItShowsByThen()
    {
        Select(MainObjects.Shrine);
        GameEventManager.Instance.RaiseEvent(new GodPowerThoughtEvent("Hmm.", 3));
        Assert.Null(Game.Village.SelectionManager.SelectedInteractiveObject);
        Game.RunFor(1);
        Assert.True(Game.Shows("Hmm."));

        // The thought lasts 3 seconds. One has passed, this selection runs 0.7 more and the window
        // is still open at 1.7; the 1.5 below reach 3.2, and it must have closed even though it
        // now shows another object.
        Select(MainObjects.WoodSource);
        Assert.True(Window.IsOpen);
        Game.RunFor(1.5);
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void TheWindowIsDownWhileAVillagerHasNothingToSay()
    {
        Worker.SetObserveString("");
        Worker.Owner.Require<Selectable>().Select();
        Assert.False(Window.IsOpen);

        Worker.SetObserveString("Humming.");
        Game.RunFor(1);
        Assert.True(Game.Shows("Humming."));

        Other.SetObserveString("");
        Other.Owner.Require<Selectable>().Select();
        // The worker is no longer selected, so a change in his words must not open the window for
        // the other villager, who has none.
        Worker.SetObserveString("Still humming.");
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void TheGeneratorCountsDownAndPaysOnceEvenAfterARefusalAndAFailure()
    {
        var (generator, panel) = (PlaceGenerator(), Window.VovevodurGeneratorPanel);
        generator.Activate();
        generator.Owner.Require<Selectable>().Select();
        // Puts the last collect half an hour back. With an hour between collects that leaves 30
        // minutes and a bar at 0.5; after 1.5 seconds the text is a little under 30 minutes, hence
        // the cut-off prefix.
        generator.TimeLastCollectedDataVar.Value -= 1800;
        Game.RunFor(1.5);
        Assert.StartsWith("Next in 00:29:5", panel.StatusText.Text);
        Assert.Equal(0.5, panel.ProgressBar.Percent, tolerance: 0.01);
        Assert.False(Game.CanClick("HUD_Collect"));
        // Called directly because the button cannot be clicked. It comes too early and must not
        // use up a collect.
        panel.Collect();

        // A second half hour completes the wait, so the next attempt is refused by the failing
        // service and not by the clock.
        generator.TimeLastCollectedDataVar.Value -= 1800;
        Game.Services.Faults.Fail("ExecuteCloudScript", 1);
        Game.Click("HUD_Collect");
        Game.RunFor(1);
        Game.ExpectError("Failed to add vovevodurs");

        // The failed attempt must leave the generator ready. Two calls in a row then pay once: one
        // reward screen, and one collect used over all the attempts.
        panel.Collect();
        panel.Collect();
        Game.WaitForScreen<RewardScreen>();
        Assert.Single(ScreenManager.Stack);
        Assert.Equal(1, generator.NumCollectsRemaining);
    }

    /// <summary>
    /// The last collect's time is a saved number, and a saved variable takes any, "NaN" among them. A wait longer than any span
    /// of time shows the longest the panel writes, and one that is no number is not above 0, so the panel shows the generator
    /// ready as for no wait; each threw at every refresh while the generator was selected.
    /// </summary>
    [Theory]
    [InlineData(2700, "Next in 00:44:5", 0.25f)]
    [InlineData(1e15, "Next in 23:59:59", 0f)]
    [InlineData(double.PositiveInfinity, "Next in 23:59:59", 0f)]
    [InlineData(double.NaN, "Ready", 1f)]
    public void AGeneratorsWaitThatNoSpanHoldsStillShows(double secondsAhead, string shown, float filled)
    {
        var (generator, panel) = (PlaceGenerator(), Window.VovevodurGeneratorPanel);
        generator.Activate();
        // The wait is the last collect plus the interval minus now, so this leaves secondsAhead to
        // go. For 2700 with an hour's interval the last collect moves 900 seconds back, and the
        // bar is 900 / 3600 = 0.25 full.
        generator.TimeLastCollectedDataVar.Value += secondsAhead - (generator.HoursBetweenCollects * 3600);
        generator.Owner.Require<Selectable>().Select();
        Game.RunFor(2.5);

        Assert.StartsWith(shown, panel.StatusText.Text);
        Assert.Equal(filled, panel.ProgressBar.Percent, tolerance: 0.01f);
        // Only the row for NaN expects a full bar, and only there may the button be pressed.
        Assert.Equal(filled == 1, panel.CollectButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGeneratorThatIsNotYetBoughtOrIsUsedUpStillHasItsOwnPanel(bool usedUp)
    {
        var (generator, panel) = (PlaceGenerator(), Window.VovevodurGeneratorPanel);
        if (usedUp)
        {
            generator.Activate();
            // Sets the count straight to its limit, so the generator is used up without waiting
            // for any collect.
            generator.CollectCountDataVar.Value = generator.MaxNumCollects;
        }

        generator.Owner.Require<Selectable>().Select();
        Game.RunFor(1);

        Assert.False(generator.IsActive);
        Assert.Equal((true, false), (panel.Owner.IsActive, Window.DefaultPanel.Owner.IsActive));
        Assert.EndsWith($" {(usedUp ? 0 : generator.MaxNumCollects)}", panel.DaysLeftText.Text);
    }

    // A site that is also a generator: unfinished, its costs; finished, its caption, not the generator's panel.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void ASiteThatIsAlsoAGeneratorShowsTheRepairPanelOrElseItsCaption(int stepsDone, bool unfinished)
    {
        var (step, total) = (new IntData(), new IntData());
        // Adds the repairable part while the generator is being placed; the step values that
        // decide whether it is finished are filled in afterwards.
        var generator = PlaceGenerator(root => root.Add(new Repairable { StepVariable = step, TotalStepsVariable = total }));
        (step.Value, total.Value) = (stepsDone, 2);
        generator.Activate();
        generator.Owner.Require<Selectable>().Select();
        Game.RunFor(1);

        Assert.Equal(
            (unfinished, !unfinished, false),
            (Window.RepairablePanel.Owner.IsActive, Window.DefaultPanel.Owner.IsActive,
                Window.VovevodurGeneratorPanel.Owner.IsActive));
    }

    private void Select(PlacedObject placed)
    {
        Part<Selectable>(placed).Select();
        // Gives the window time to show the new selection. Tests that count seconds must include
        // these 0.7.
        Game.RunFor(0.7);
    }
}
