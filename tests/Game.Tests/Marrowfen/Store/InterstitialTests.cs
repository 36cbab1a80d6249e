/*
 * Plays the full-screen ads and the offers behind them through the running game that the tests
 * reach as Play. A test first puts enough time away behind the player, then brings about the
 * moment a placement belongs to, and reads from AdModule which placement was picked. BringAbout
 * plays up to that moment for a given placement, with ReadAwaySummary and ClickThrough doing the
 * clicking. The checks cover who gets an ad, how long the offer holds the player, and that no
 * screen stays open afterwards.
 */
using Content.Crafting;
using Content.Definitions;
using Marrowfen.Features.Crafting;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Modules;
using Orvane.Config;
using Screens;
using Screens.ServiceSheets;
using Screens.Store;
using Screens.WhileYouWereAway;

namespace Game.Tests.Marrowfen.Store;

public sealed class InterstitialTests : StoreTest
{
    [Theory]
    [InlineData(AdPlacements.AwaySummary)]
    [InlineData(AdPlacements.TechUpgrade)]
    [InlineData(AdPlacements.CraftingCollect)]
    [InlineData(AdPlacements.PuzzleReward)]
    public void EachComesAtItsMomentAndLeavesThePlayerFreeToGoOn(string placement)
    {
        ComeBackAfter(hours: 24.1);

        BringAbout(placement);
        Play.WaitForScreen<AdSheet>();
        Assert.Equal(placement, Play.Module<AdModule>().SelectedAdPlacement?.Name);
        Play.Click("Ad_Continue");
        Play.WaitForScreen<InterstitialOfferPopup>();
        // Must outlast the offer's wait, since the close button only comes when that has ended.
        Play.RunFor(10);
        Play.Click("Popup_Interstitial_Close");

        // Escape is pressed anew on each pass because the number of screens left open differs by
        // placement. One that could not be left would keep the condition false.
        Play.RunUntil(() =>
        {
            Play.PressEscape();
            return !ScreenManager.AnyScreensOpen;
        });
    }

    [Fact]
    public void AnOfferThatTheCampaignsSetUpSellsTheirProductAndWaitsTheirSeconds()
    {
        ComeBackAfter(hours: 24.1);
        IConfigManagerEdit config = ConfigManager.Instance;
        config.SetGroup("InterstitialPopup", new ConfigGroup(
            [new("InterstitialOfferPresented", "food_m"), new("InterstitialOfferTimer", "5")], "CleverTap"));
        AdModule.FindPlacement(AdPlacements.TechUpgrade)!.Show();
        Play.WatchAd();
        Play.RunUntil(() => Play.TopScreen is InterstitialOfferPopup);
        // The clock stands at the end of the frame that brought the popup up, so taking off that
        // frame's length gives its start. Read it before anything else lets time pass.
        var openedAt = Clock.PreciseTime - Clock.Delta;
        var offer = Play.WaitForScreen<InterstitialOfferPopup>();
        Assert.Equal("food_m", offer.StoreItem.CatalogProduct?.Id);

        // The wait shows the whole seconds that are left or begun, each for a second, and the close button comes in the frame
        // that ends it.
        List<(string Shown, double At)> waits = [];
        // Nothing else in the loop moves time on, so it relies on PressEscape to do so. Escape
        // must be refused up to and including the frame that shows the close button; the press
        // after the loop is the first that may close the offer.
        do
        {
            Play.PressEscape();
            Assert.False(offer.IsClosing);
            waits.Add(($"{Seconds(offer.TimerText.Text)} {offer.CloseHolder.IsActive}", Clock.PreciseTime));
        }
        while (!offer.CloseHolder.IsActive);

        Assert.Equal(
            ["0m 05s False", "0m 04s False", "0m 03s False", "0m 02s False", "0m 01s False", "0m 00s True"],
            waits.Select(wait => wait.Shown).Distinct());
        var shownFrom = waits.GroupBy(wait => wait.Shown, wait => wait.At).Select(times => times.Min()).ToList();
        // Six texts give five gaps, of which four are checked. The gap from 05s to 04s is left out
        // because sampling began only after the popup was up; the check against openedAt covers
        // that stretch.
        Assert.All(shownFrom.Zip(shownFrom.Skip(1)).Skip(1), second => Assert.Equal(1, second.Second - second.First, 0.02));
        // Set up in the frame that brought it up, which it counts, it holds the player for the five seconds from that frame's
        // start.
        Assert.Equal(5, shownFrom[^1] - openedAt, 0.02);
        Play.PressEscape();
        Assert.True(offer.IsClosing);

        // The 4 is the length of " in ". Were that missing, -1 + 4 would cut off the first three
        // characters and the comparison would fail.
        static string Seconds(string wait) => wait[(wait.LastIndexOf(" in ", StringComparison.Ordinal) + 4)..];
    }

    [Fact]
    public void APlayerWhoBuysATechnologyGoesOnPastTheAdThatFollows()
    {
        ComeBackAfter(hours: 24.1);
        Play.SetStock(VillageResourceType.TechPoints, 5000);
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming);

        // Nothing here clicks the ad away, so BuyTechnology has to get past it for TopScreen to be
        // null below.
        Play.BuyTechnology(VillageTechResearch.Type.Farming);

        Assert.Equal(AdPlacements.TechUpgrade, Play.Module<AdModule>().LastAdPlacement?.Name);
        Assert.Equal((level + 1, null), (TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming), Play.TopScreen));
    }

    [Fact]
    public void ANewPlayerComingBackTheNextMorningIsShownNoAd()
    {
        ReadAwaySummary(hours: 14);

        // Gives an ad time to turn up; checked at once, the nulls would prove little.
        Play.RunFor(5);
        Assert.Null(Play.Module<AdModule>().LastAdPlacement);
        Assert.Null(Play.TopScreen);
    }

    [Fact]
    public void ANewPlayerAwayForMoreThanADayIsShownTheAdAfterTheFirstSummary()
    {
        // The wait before a first ad counts played time, and time away is played time.
        ReadAwaySummary(hours: 50);
        Play.WaitForScreen<AdSheet>();
        Assert.Equal(AdPlacements.AwaySummary, Play.Module<AdModule>().SelectedAdPlacement?.Name);
    }

    private void ReadAwaySummary(double hours)
    {
        Play.ComeBack(TimeSpan.FromHours(hours));
        Play.RunFor(20);
        Play.WaitForScreen<WhileYouWereAwayScreen>();
        Play.ClickAt(Device.ScreenSize / 2);
    }

    /// <summary>
    /// PuzzleReward is handled by the default case, so a new placement without a case of its own
    /// would play the puzzle steps.
    /// </summary>
    private void BringAbout(string placement)
    {
        switch (placement)
        {
            case AdPlacements.AwaySummary:
                ReadAwaySummary(hours: 2);
                break;
            case AdPlacements.TechUpgrade:
                Play.SetStock(VillageResourceType.TechPoints, 5000);
                ClickThrough("HUD_Tech", "BuyWithTechPoints", "tech_buy_button");
                break;
            case AdPlacements.CraftingCollect:
                var crafting = Play.Village.Features.Find<CraftingFeature>()!;
                crafting.ModifyStashItem(Items.Vine.Id, 2);
                crafting.Launch();
                ClickThrough(Items.Vine.Id, Items.Vine.Id, "Action", "Crafting_Wheel_Decline");
                // The ad belongs to collecting, not to starting, so the item has to be finished
                // before "Action" is clicked a second time.
                Play.RunUntil(() => crafting.GetStation(0)!.IsCollectable(), seconds: 300);
                ClickThrough("Action");
                break;
            default:
                ClickThrough("HUD_Puzzles", "Puzzle_Collect");
                break;
        }
    }

    private void ClickThrough(params string[] names)
    {
        foreach (var name in names)
        {
            // A button that is still popping up moves away from under the pointer.
            Play.RunFor(1);
            Play.Click(name);
        }
    }
}
