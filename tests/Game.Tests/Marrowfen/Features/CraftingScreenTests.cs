/*
 * Plays the crafting screen end to end through a scripted game: tests press buttons by name, then
 * check the station model, the stash, the balance, the log and the texts on screen. The
 * constructor gives each test the same start, a village with known stock and the screen open. A
 * usual path fills two bowls, presses Action to start, answers the wheel offer, then skips or
 * waits and collects. Time and backend answers move only as the test runs the game, so a click
 * with a delayed result must be followed by a run before its outcome is asserted.
 */
using Content.Crafting;
using Engine.UI;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Modules;
using Orvane.Localization;
using Screens;
using Screens.Crafting;
using Screens.Kit;
using Screens.ServiceSheets;

namespace Game.Tests.Marrowfen.Features;

public sealed class CraftingScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no stock, balance or log
    /// line carries over from one case to the next.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage();

    public CraftingScreenTests()
    {
        // The expected numbers below count from this start: a balance of 30, and two each of vine,
        // clay and sand, six units in all.
        _game.SetVovevodur(30);
        Array.ForEach([Items.Vine, Items.Clay, Items.Sand], item => _game.Crafting.ModifyStashItem(item.Id, 2));

        // Twice, as a double click on the hut does.
        _game.Crafting.Launch();
        _game.Crafting.Launch();
        _game.WaitForScreen<CraftingScreen>();
    }

    /// <summary>
    /// Read from the game at each use, so an assertion sees the station's present state. Station 0
    /// is usable from the start; station 1 has to be unlocked first.
    /// </summary>
    private Station Station => _game.Crafting.GetStation(0)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoItemsAreCraftedHurriedAndPresented()
    {
        // One vine fills only one bowl, so Action cannot be pressed yet and the vine's description
        // stays hidden. The second vine fills the station, and once crafting has begun the
        // description shows.
        Click("vine");
        Assert.False(_game.CanClick("Action"));
        Assert.False(_game.Shows(Items.Vine.Description));
        Click("vine", "Action", "Crafting_Wheel_Decline");
        Assert.True(_game.Shows(Items.Vine.Description));

        // Action depends on the station's state: it starts a full one, asks about a skip while
        // crafting runs, and collects when the wait is over. Here it asks, and AP_Yes pays.
        Click("Action", "AP_Yes");
        _game.RunUntil(() => _game.Shows("Vine + Vine"));
        // The skip cost 2 of the 30, both vines were used up, and one rope was made.
        Assert.Equal((28, 1, 0), (_game.Vovevodur, _game.InStash("rope"), _game.InStash("vine")));
        Assert.Empty(_game.TextFaults());

        Click("Reward_Collect", "Close");
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
    }

    [Fact]
    public void AnItemGoesIntoTheSelectedBowlAndComesBackOut()
    {
        // With no bowl chosen an item takes the first empty one; choosing bowl 1 first sends the
        // clay there and leaves bowl 0 empty.
        Click("Bowl1", "clay");
        Assert.Equal(("", "clay"), (Station.GetItem(0), Station.GetItem(1)));

        // Clearing gives the clay back, so its count is 2 again. Pressing Bowl1 twice chooses it
        // and lets it go, so the vine falls back to bowl 0.
        Click("Clear1", "Bowl1", "Bowl1", "vine");
        Assert.Equal(("vine", "", 2), (Station.GetItem(0), Station.GetItem(1), _game.InStash("clay")));
    }

    [Fact]
    public void AChoiceOfBowlMovesFromStationToStationAndTheItemFollowsIt()
    {
        _game.Crafting.GetStation(1)!.UnlockStation();
        Click(Bowl(0, 1));
        Click(Bowl(1, 0));
        // One choice is shared by all stations: choosing a bowl of station 1 has to drop the one
        // made in station 0.
        Assert.Equal([(1, 0)], Selected());

        Click("clay");
        Assert.Equal(("", "", "clay", 2, 1), (Station.GetItem(0), Station.GetItem(1), Station1.GetItem(0),
            _game.InStash("vine"), _game.InStash("clay")));
        // Placing an item uses up the choice, so the next item would not follow it.
        Assert.Empty(Selected());

        // Reads the animator flag of the bowls on screen, so it checks what the player sees
        // selected and not only the model.
        List<(int Station, int Bowl)> Selected() =>
        [
            .. Scenes.FindAll<CraftingStation>().SelectMany(station => station.CraftingBowls
                .Where(bowl => bowl.BowlAnimator.GetBool(CraftingStationBowl.SelectedParameter))
                .Select(bowl => (station.Id, bowl.Index))),
        ];
    }

    [Fact]
    public void AFullStationOffersToCraftAndEveryOtherTileThenWaits()
    {
        Click("vine", "clay");
        Assert.Equal("Crafting_Craft".Localize(), Widget(0).CraftButtonText.Text);

        // Both bowls are taken and no other station is open, so the sand stays in the stash and
        // only a warning is logged.
        Click("sand");
        Assert.Equal(("vine", "clay", 2), (Station.GetItem(0), Station.GetItem(1), _game.InStash("sand")));
        Assert.Contains(_game.Logged, line => line is { Level: LogLevel.Warning, Text: "CraftingFeature: No available station" });
    }

    // The tile tells the units nobody is carrying: a recipe all spoken for shows what makes it, and an item never held its cover.
    [Fact]
    public void ATileShowsTheFreeUnitsTheRecipeOfOneAllSpokenForAndTheCoverOfOneNeverHeld()
    {
        _game.Crafting.ModifyStashItem(Items.Rope.Id, 2);
        var rope = _game.Crafting.GetStashItem(Items.Rope.Id)!;
        var errand = new InteractibleWithCraftingResource();
        // Each of the two villagers carries off one rope, so of the two held none is free and the
        // tile must read 0.
        Array.ForEach([_game.Peeps[0], _game.Peeps[1]], peep => _game.Crafting.PeepPickupItem(rope.Id, peep, errand));

        var bamboo = Tile(Items.Bamboo.Id);
        Assert.False(_game.Crafting.GetStashItem(Items.Bamboo.Id)!.Discovered);
        Assert.Equal(
            (Items.Bamboo.DisplayName, true, "", ""),
            (bamboo.ItemNameLabel.Text, bamboo.UndiscoveredImage.Owner.IsActive, bamboo.ItemQuantityLabel.Text,
                bamboo.ItemDescriptionLabel.Text));
        Assert.Equal(0, bamboo.IconImage.Color.A);

        Click("NextPage");
        // Tile finds only what the current page shows, so the page with the rope has to be reached
        // before it is looked up.
        while (Scenes.FindAll<CraftingStashItem>().All(tile => tile.Id != rope.Id))
        {
            Click("NextPage");
        }

        var made = Tile(rope.Id);
        var faded = new Color(0.6f, 0.6f, 0.6f, 0.6f);
        Assert.Equal(
            ("0", Items.Rope.Description, false),
            (made.ItemQuantityLabel.Text, made.ItemDescriptionLabel.Text, made.UndiscoveredImage.Owner.IsActive));
        Assert.Equal((0, faded, faded), (made.IconImage.Color.A, made.ComboIcon1Image.Color, made.ComboIcon2Image.Color));
        Assert.Same(Items.Vine.IconSprite, made.ComboIcon1Image.Sprite);
    }

    [Fact]
    public void ChoosingABowlIsLoggedAndLettingItGoIsNot()
    {
        Click("Bowl1", "Bowl1");
        // The filter takes a line for any station or bowl, so a second choice, or a log line for
        // letting go, would break the single expected entry.
        var choices = _game.Logged.Where(line => line.Level == LogLevel.Warning && line.Text.StartsWith("Selected station"));
        Assert.Equal(["Selected station: 0, bowl: 1"], choices.Select(line => line.Text));
    }

    [Fact]
    public void ARecipeWaitsForItsResearchWhileNonsenseStartsAndWastesItsItems()
    {
        Click("sand", "clay", "Action");
        _game.RunUntil(() => _game.Shows("Research more"));
        Assert.Equal(CraftingStationState.Ready, Station.State);

        // Clear0 returns the sand and the vine takes its place, leaving vine and clay, a pair with
        // no recipe. It needs no research and crafts for the full 180 seconds.
        Click("Ok", "Clear0", "vine", "Action", "Crafting_Wheel_Decline");
        Assert.Equal(180, Station.GetRealWorldSecondsCraftingTime());
        // Takes the whole wait off at once, so the next Action collects instead of asking about a
        // skip.
        Station.AddSeconds(-180);
        Click("Action");
        _game.RunUntil(() => _game.Shows("Failure, not a valid combination."));
        // Six units less the wasted vine and clay leave four; the sand was returned by Clear0 and
        // still counts.
        Assert.Equal(4, _game.Crafting.StashItems.Sum(item => item.Count));
    }

    [Fact]
    public void ASkipAnsweredAfterTheScreenHasClosedLeavesTheResultInTheStation()
    {
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(3);
        // With answers three seconds late, the second question is asked and answered before the
        // first payment returns, and the screen closes on both.
        Click("vine", "vine", "Action", "Crafting_Wheel_Decline", "Action", "AP_Yes", "Action", "AP_Yes", "Close");
        _game.RunFor(10);

        // Only one price of 2 is taken. The craft is finished, but the rope waits in the station
        // because no screen was there to collect it.
        Assert.Equal((28, true, 0), (_game.Vovevodur, Station.IsCollectable(), _game.InStash("rope")));
    }

    // The question names the price of the time left when it is asked; Yes pays for what is left by then, and nothing once
    // the wait is over: the station, still crafting, is asked to skip, refuses, and is left to be collected.
    [Theory]
    [InlineData(0, 26, CraftingStationState.Ready, false)]
    [InlineData(100, 28, CraftingStationState.Ready, false)]
    [InlineData(200, 30, CraftingStationState.Crafting, true)]
    public void ASkipCostsTheTimeLeftWhenYesIsPressed(int secondsOpen, int balance, CraftingStationState after, bool refused)
    {
        // Vine and clay take 180 seconds, priced at 4 when asked. After 100 seconds the rest costs
        // 2, so 30 becomes 28; after 200 nothing is left to pay for and the balance stays at 30.
        Click("vine", "clay", "Action", "Crafting_Wheel_Decline", "Action");
        _game.RunUntil(() => _game.Shows("spend 4 vovevodurs"));
        _game.RunFor(secondsOpen);

        Click("AP_Yes");
        _game.RunFor(2);
        var wasRefused = _game.Logged.Any(line =>
            line.Level == LogLevel.Warning && line.Text == "CraftingFeature: Station is already ready");
        Assert.Equal((balance, after, refused), (_game.Vovevodur, Station.State, wasRefused));
    }

    // A second question can stay open while the skip paid for at the first finishes and collects the station.
    [Fact]
    public void ASkipAnsweredAfterThePaidOneCollectedTheStationAsksForNothing()
    {
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(3);
        Click("vine", "clay", "Action", "Crafting_Wheel_Decline", "Action", "AP_Yes", "Action");
        _game.RunUntil(() => _game.Shows("Failure, not a valid combination."));
        // Ok closes the failure popup, which uncovers the second question still waiting beneath
        // it.
        Click("Ok", "AP_Yes");
        // Longer than the three-second delay, so a second charge or a refusal would have shown by
        // now. The balance of 26 is 30 less the one price of 4.
        _game.RunFor(5);

        Assert.Equal((26, CraftingStationState.Ready), (_game.Vovevodur, Station.State));
        Assert.DoesNotContain(_game.Logged, line =>
            line.Level == LogLevel.Warning && line.Text.StartsWith("CraftingFeature:", StringComparison.Ordinal));
    }

    [Fact]
    public void AStartWhenTheWheelsAdCannotPlayOffersNoWheelAndRunsTheFullTime()
    {
        _game.Module<AdModule>().Config = new(AreAllAdsDisabled: true);
        Click("vine", "clay", "Action");
        _game.RunFor(1);

        Assert.False(_game.CanClick("Crafting_Wheel_Watch"));
        Assert.Equal(CraftingStationState.Crafting, Station.State);
        // The range allows for the second just run; a share taken off by the wheel would fall far
        // below it.
        Assert.InRange(Station.GetRealWorldSecondsRemaining(), 178, 180);
    }

    [Fact]
    public void TheWheelTakesTheShareUnderItsPointerOffTheFullTime()
    {
        Click("vine", "clay", "Action", "Crafting_Wheel_Watch");
        _game.WatchAd();
        Click("Crafting_Wheel_Spin");
        // The start time is read before the wheel stops, because the reward is given by moving it
        // back.
        var (wheel, start) = (Scenes.FindAll<CraftingTimerWheelSpin>().Single(), Station.StartTime);
        _game.RunUntil(() => !wheel.IsSpinning);

        // The slice under the pointer is the one whose title stands upright. The cosine ignores
        // whole turns, and above 0.99 means within about 8 degrees, while slices are 45 apart.
        var slice = wheel.Slices.Single(each => MathF.Cos(float.DegreesToRadians(each.TitlePercent.Owner.Rotation)) > 0.99f);
        // Start times are in simulated time, so the difference is divided by the multiplier to
        // give real seconds.
        Assert.Equal(180 * slice.RewardAmount,
            (start - Station.StartTime) / _game.Village.GameSettings.Time.SimTimeMultiplier, 0.01);
        Assert.True(_game.Shows(slice.TitlePercent.Text));
        // Each of the eight slices spans 45 degrees, so 40 past its own rotation must still give
        // the same index.
        Assert.All(Enumerable.Range(0, 8),
            index => Assert.Equal(index, PrizeWheel.GetIndexForRotation(PrizeWheel.GetRotationForIndex(index) + 40)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(120, true)]
    public void TheWheelStopsOnlyOnASliceWithWeightAndItsShareEndsTheWaitAtTheMost(int secondsTakenOff, bool finished)
    {
        Click("vine", "clay", "Action", "Crafting_Wheel_Watch");
        _game.WatchAd();
        _game.RunUntil(() => _game.CanClick("Crafting_Wheel_Spin"));
        var wheel = Scenes.FindAll<CraftingTimerWheelSpin>().Single();
        // Seven slices have a share of a quarter and no weight; only the last, index 7, can be
        // drawn, and it takes half of 180, or 90 seconds.
        wheel.Setup([.. Enumerable.Repeat(new CraftingWheelControl.RewardPoolItemDefinition(0.25f, 0), 7), new(0.5f, 1)]);
        Station.AddSeconds(-secondsTakenOff);
        // Read after the shift above, so that the difference measures the wheel's share alone.
        var start = Station.StartTime;

        Click("Crafting_Wheel_Spin");
        _game.RunUntil(() => !wheel.IsSpinning);

        Assert.Equal(7, wheel.PointedSlice);
        Assert.Equal(90, (start - Station.StartTime) / _game.Village.GameSettings.Time.SimTimeMultiplier, 0.01);
        var remaining = Station.GetRealWorldSecondsRemaining();
        // With 120 seconds already gone 60 are left, and 90 off ends the wait: the remainder stops
        // at exactly 0, not at -30, though the start time still moves the full 90.
        Assert.Equal((finished, !finished, finished), (Station.IsCollectable(), remaining > 0, remaining == 0));
    }

    // A share such as 0.35 is a hair below itself in float, which must not take a second off the time the result tells.
    [Theory]
    [InlineData("25%", 45, "0m 45s")]
    [InlineData("35%", 63, "1m 03s")]
    public void TheWheelTellsTheWholeSecondsItTookOff(string share, int seconds, string told)
    {
        Click("vine", "clay", "Action", "Crafting_Wheel_Watch");
        _game.WatchAd();
        _game.RunUntil(() => _game.CanClick("Crafting_Wheel_Spin"));
        var wheel = Scenes.FindAll<CraftingTimerWheelSpin>().Single();
        var slice = wheel.Slices.Index().Single(each => each.Item.TitlePercent.Text == share).Index;
        var start = Station.StartTime;

        // Spins straight to the slice with the wanted share instead of pressing Spin, which would
        // leave it to chance.
        wheel.SpinAt(PrizeWheel.GetRotationForIndex(slice), turns: 5);
        _game.RunUntil(() => !wheel.IsSpinning);

        Assert.True(_game.Shows($"{told} off the wait!"), string.Join(" | ", _game.Texts()));
        Assert.Equal(seconds, (start - Station.StartTime) / _game.Village.GameSettings.Time.SimTimeMultiplier, 0.01);
    }

    [Fact]
    public void ThePagesReachEveryItemOnceAndStopAtBothEnds()
    {
        Assert.False(_game.CanClick("PreviousPage"));
        List<string> seen = [.. Scenes.FindAll<CraftingStashItem>().Select(tile => tile.Id)];
        while (_game.CanClick("NextPage"))
        {
            Click("NextPage");
            _game.Step(2);
            seen.AddRange(Scenes.FindAll<CraftingStashItem>().Select(tile => tile.Id));
            Assert.Empty(_game.TextFaults());
        }

        // Both lists are sorted but keep duplicates, so an item missing from the pages and one
        // shown twice both fail.
        Assert.Equal(_game.Crafting.StashItems.Select(item => item.Id).Order(), seen.Order());
    }

    [Fact]
    public void ThePageDotsOnlyShowThePage()
    {
        Assert.False(_game.CanClick("Page_001"));
        Click("NextPage");
        _game.Step(2);

        // Sorted by name, so the first value belongs to Page_000 and the second to Page_001,
        // whatever order the scene gives them in.
        Assert.Equal([false, true], Scenes.FindAll<Toggle>().Where(dot => dot.Owner.Name is "Page_000" or "Page_001")
            .OrderBy(dot => dot.Owner.Name).Select(dot => dot.IsOn));
    }

    private Station Station1 => _game.Crafting.GetStation(1)!;

    /// <summary>
    /// Single throws if no widget or more than one has the id, so a wrong layout fails here and not
    /// in a later assertion.
    /// </summary>
    private static CraftingStation Widget(int id) => Scenes.FindAll<CraftingStation>().Single(station => station.Id == id);

    private static CraftingStationBowl Bowl(int station, int bowl) => Widget(station).CraftingBowls[bowl];

    private static CraftingStashItem Tile(string id) => Scenes.FindAll<CraftingStashItem>().Single(tile => tile.Id == id);

    /// <summary>
    /// Presses the button of this very bowl, for tests where two stations are open and a name would
    /// not say which one is meant.
    /// </summary>
    private void Click(CraftingStationBowl bowl) => _game.Click(bowl.BowlButton);

    private void Click(params string[] names) => Array.ForEach(names, _game.Click);
}
