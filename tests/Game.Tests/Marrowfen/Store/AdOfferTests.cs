/*
 * Plays through the ad offers of the game: the toasts in the village, the store's free vovevodur,
 * the energy button among the powers and the popup that follows an interstitial. Tests of the
 * first three come back after a short absence, press the offer, watch the ad through WatchAd and
 * compare the balance or meter with what was there before. The interstitial is shown directly from
 * its placement after a day away, and the purchase made from its popup must also stop further ads.
 */
using Content.Definitions;
using Engine.UI;
using Marrowfen.Players;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Orvane.Ads;
using Screens;
using Screens.Rewards;
using Screens.ServiceSheets;
using Screens.Store;

namespace Game.Tests.Marrowfen.Store;

public sealed class AdOfferTests : StoreTest
{
    /// <summary>
    /// The order here doesn't matter: the tests ask which of these can be clicked and how many
    /// there are.
    /// </summary>
    private static readonly string[] Toasts = [AdPlacements.ToastVovevodur, AdPlacements.ToastTechPoints, AdPlacements.ToastFood];

    [Fact]
    public void ToastsLeaveANewPlayerAloneAndLaterPayOutOneAfterAnother()
    {
        // Asking for the check outright means that a missing toast is a refusal, not a check that
        // hasn't come round yet.
        Scenes.Find<AdToast>()!.CheckForAd();
        Play.RunFor(1);
        Assert.DoesNotContain(Toasts, Play.CanClick);

        ComeBackAfter(hours: 0.2);
        var food = Play.Stock(VillageResourceType.Food);
        for (var watched = 0; watched < Toasts.Length; watched++)
        {
            Play.RunUntil(() => Toasts.Any(Play.CanClick), seconds: 31);
            // Assert.Single both picks the toast and fails if two can be clicked at once, so the
            // payouts must come one by one.
            Play.Click(Assert.Single(Toasts, Play.CanClick));
            WatchAd();
            Play.WaitForScreen<RewardScreen>();
            Play.Click("Reward_Collect");
        }

        // As long as each toast was given to appear, so a fourth offer would have shown itself by
        // now.
        Play.RunFor(31);
        Assert.DoesNotContain(Toasts, Play.CanClick);
        Assert.Equal((53, 200), (Play.Vovevodur, Play.Stock(VillageResourceType.TechPoints)));
        Assert.InRange(Play.Stock(VillageResourceType.Food) - food, 140, 170);
    }

    [Fact]
    public void TheStoreOffersAnAdForVovevodurOnlyWhileOneMayBeShown()
    {
        ComeBackAfter(hours: 0.2);
        Play.Click("HUD_Store");
        Play.WaitForScreen<StoreScreen>();

        Play.Click("FreeVovevodur");
        WatchAd();
        Play.WaitForScreen<RewardScreen>();
        Play.Click("Reward_Collect");
        Play.WaitForScreen<StoreScreen>();

        Assert.Equal((53, false), (Play.Vovevodur, Play.CanClick("FreeVovevodur")));
    }

    [Fact]
    public void TheStoresAdButtonNamesTheVovevodurThatTheAdPays()
    {
        ComeBackAfter(hours: 0.2);
        Play.Click("HUD_Store");
        Play.WaitForScreen<StoreScreen>();
        // The label is read before the click, while the offer still stands, and compared with the
        // payout afterwards.
        var offer = Scenes.FindAll<AdToastButton>().Single(button => button.AdPlacement == AdPlacements.ToastVovevodur).AdButton;
        var words = string.Join(" ", offer.GetAllInChildren<Label>().Select(label => label.Text));
        var balance = Play.Vovevodur;

        Play.Click(offer);
        WatchAd();
        Play.WaitForScreen<RewardScreen>();
        Play.Click("Reward_Collect");

        // Without this range, an ad that paid nothing under the words "Watch for 0" would pass.
        Assert.InRange(Play.Vovevodur - balance, 1, 99);
        Assert.Equal($"Watch for {Play.Vovevodur - balance}", words);
    }

    [Fact]
    public void TheEnergyAdIsOfferedAmongThePowersAndPays()
    {
        ComeBackAfter(hours: 0.1);
        var energy = Player.Instance.Energy;
        // Emptying the meter leaves room for the full 25; with only 3 missing, the button reads
        // "+3 ENERGY" instead.
        energy.UseEnergy(energy.CurrentEnergy);
        Play.Click("HUD_Powers");
        Play.RunUntil(() => Play.CanClick("+25 ENERGY"), seconds: 12);
        Play.RunFor(1);

        Play.Click("+25 ENERGY");
        WatchAd();

        // The upper bound leaves room for one point beyond the ad's 25.
        Assert.InRange(energy.CurrentEnergy, 25, 26);
    }

    [Fact]
    public void TheEnergyAdOffersOnlyWhatIsMissingAndHidesWhenTheMeterIsFull()
    {
        ComeBackAfter(hours: 0.1);
        var energy = Player.Instance.Energy;
        EnergyManager.RefillEnergy();
        energy.UseEnergy(3);
        Play.Click("HUD_Powers");
        Play.RunFor(EnergyAdButton.RefreshInterval + 1);
        Assert.True(Play.CanClick("+3 ENERGY"));

        energy.AddEnergy(3);
        Play.RunFor(EnergyAdButton.RefreshInterval + 1);
        // Matches an offer of any amount, so a leftover "+0 ENERGY" that can be clicked fails too.
        Assert.DoesNotContain(Play.Texts(), text => text.EndsWith(" ENERGY", StringComparison.Ordinal) && Play.CanClick(text));
    }

    [Fact]
    public void AnInterstitialIsFollowedByAnOfferThatCountsDownAndBuyingEndsThem()
    {
        // The pet may have found vovevodur in a crack while the player was away.
        ComeBackAfter(hours: 24.1);
        var balance = Play.Vovevodur;
        AdModule.FindPlacement(AdPlacements.TechUpgrade)!.Show();
        WatchAd();
        var offer = Play.WaitForScreen<InterstitialOfferPopup>();
        Play.PressEscape();
        // Escape must not get round the countdown: the popup stays open and its close button can't
        // be pressed yet.
        Assert.False(offer.IsClosing || Play.CanClick("Popup_Interstitial_Close"));

        Play.Click("Popup_Interstitial_Store");
        Assert.True(Play.WaitForScreen<StoreScreen>().GetStorePage("Vovevodur")!.IsActiveAndEnabled);
        Play.PressEscape();
        Play.WaitForScreen<InterstitialOfferPopup>();
        Play.Click("RM");
        Play.Click("Purchase_Accept");
        // Gives the countdown time to run out, since the close button is pressed next.
        Play.RunFor(10);
        Play.Click("Popup_Interstitial_Close");
        Play.RunFor(1);

        Assert.Equal((balance + 100, false), (Play.Vovevodur, ScreenManager.AnyScreensOpen));
        Assert.Equal(
            AdShowAttemptResult.DisabledForPayingUsers, AdModule.FindPlacement(AdPlacements.AwaySummary)!.IsOkToShow());
    }

    private void WatchAd()
    {
        Play.WatchAd();
        Play.RunFor(1);
    }
}
