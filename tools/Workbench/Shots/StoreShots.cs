/*
 * Photographs what the store sells and what surrounds it: its pages, a bought family arriving by
 * boat, the generator, and the offers and rating prompts. Each shot starts its own village and
 * brings views up by buying, by returning after an absence or by calling a module directly. Most
 * pictures follow a wait for the expected screen, which fixes the moment better than a set time
 * would. Two shots have a local Snap for the steps they repeat.
 */
using Content.Definitions;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Orvane.Rating;
using Screens;
using Screens.Rating;
using Screens.Rewards;
using Screens.ServiceSheets;
using Screens.Store;

namespace Workbench.Shots;

public static class StoreShots
{
    [Shot("store")]
    public static void Pages(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.Click("HUD_Store");
        game.WaitForScreen<StoreScreen>();
        studio.Snap("landing");
        foreach (var page in StoreDefinitions.StoreIds)
        {
            game.OpenStorePage(page);
            studio.Snap(page.ToLowerInvariant());
        }

        game.Buy("Vovevodur", "keepers_lantern");
        game.WaitForScreen<StoreScreen>();
        studio.Snap("owned");
        game.Buy("Potions", "potion_speed");
        game.WaitForScreen<PotionUsedPopup>();
        studio.Snap("potion");
    }

    [Shot("boat")]
    public static void Boat(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.FinishBuilding("Hut1");
        game.SetVovevodur(100);
        game.Buy("Villagers", "villagers_family");
        // The pictures fall 2.8, 5.6, 8.4 and 11.2 seconds after the purchase. The names describe
        // what is seen at those times, so a change to the wait makes them wrong.
        foreach (var moment in (string[])["offing", "sailing", "landing", "ashore"])
        {
            game.RunFor(2.8);
            studio.Snap(moment);
        }
    }

    [Shot("generator")]
    public static void Generator(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        Snap("dormant");
        game.Buy("Vovevodur", StoreDefinitions.Generator.Id);
        // Leaves the store, so that the generator can be seen in the village.
        game.PressEscape();
        Snap("filling");
        // Stocked before the absence, so that the villagers have food for the 24.2 hours.
        game.SetStock(VillageResourceType.Food, 9000);
        game.ComeBack(TimeSpan.FromHours(24.2));
        game.RunFor(8);
        // Coming back can open screens of its own, which would cover the generator.
        ScreenManager.CloseAll();
        Snap("full");

        void Snap(string name)
        {
            // Looked up on each call, not kept, so the picture after the absence uses the object
            // the village holds by then.
            var generator = game.Village.Objects.GetObject("VovevodurGenerator")!;
            game.Village.VillageCamera.PanAndZoomTo(generator.WorldPosition, 300, 0);
            game.Village.SelectionManager.SetSelected(generator);
            game.RunFor(2);
            studio.Snap(name);
        }
    }

    [Shot("offers")]
    public static void Offers(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.ComeBack(TimeSpan.FromHours(24.2));
        ScreenManager.CloseAll();
        game.Module<DeeplinkModule>().HandleDeeplink("starttimedoffer^tide_market^24^ZKW.SALE.TIDE_MARKET");
        game.RunFor(32);
        studio.Snap("toast");
        game.Click("HUD_Store");
        game.WaitForScreen<StoreScreen>();
        studio.Snap("store");
        ScreenManager.CloseAll();

        // The interstitial offer appears once an ad has been left, so an ad is shown and dismissed
        // first.
        AdModule.FindPlacement(AdPlacements.TechUpgrade)!.Show();
        game.WaitForScreen<AdSheet>();
        game.Click("Ad_Continue");
        game.WaitForScreen<InterstitialOfferPopup>();
        studio.Snap("interstitial");
        game.Click("Popup_Interstitial_Close");

        RatingPrompt.Instance.ShowRatingPrompt(RatingPrompt.WantMore, "Shot");
        Snap<RatingPromptScreen>("want-more", "Rating_Yes");
        RatingPrompt.Instance.ShowRatingPrompt(RatingPrompt.HavingFun, "Shot");
        // Answering no opens the sorry screen, which is why the next line has nothing to open it.
        Snap<RatingPromptScreen>("having-fun", "Rating_No");
        Snap<RatingPromptSorryScreen>("sorry", "Rating_Sorry_No");
        Scenes.Find<ProgressBlocker>()!.ShowBlockerScreen();
        Snap<BlockedVersionScreen>("thank-you", "ThankYou_Dismiss");

        void Snap<TScreen>(string name, string leaveBy)
            where TScreen : AbstractScreen
        {
            game.WaitForScreen<TScreen>();
            studio.Snap(name);
            game.Click(leaveBy);
            // Waits a fixed second, not for a certain screen, because some answers lead to another
            // prompt and others back to the game.
            game.RunFor(1);
        }
    }
}
