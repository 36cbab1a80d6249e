/*
 * Opens the service sheets from the main menu one by one: purchase, ad, message, review and
 * sign-in, then the conflict between two devices. The local Snap waits for a sheet, pictures it,
 * leaves it by the named button and waits for the main menu, where the next step begins.
 */
using Content.Definitions;
using Modules;
using Screens;
using Screens.ServiceSheets;

namespace Workbench.Shots;

public static class ServiceShots
{
    [Shot("services")]
    public static void Sheets(Studio studio)
    {
        var game = studio.Launch().ToMainMenu();
        game.Module<CatalogModule>().GetProductsOfClass("iap")[0].PurchaseWithRealMoney(null, null);
        Snap<PurchaseSheet>("purchase", "Purchase_Accept");

        AdModule.FindPlacement(AdPlacements.Regrowth)!.Show();
        game.RunFor(3);
        Snap<AdSheet>("ad", "Ad_Continue");

        game.Module<AnalyticsModule>().ReportEvent("ZKW.SALE.TIDE_MARKET");
        Snap<MessageSheet>("message", "Close");

        game.Services.Review.LaunchReviewFlow();
        game.Click("Star4");
        Snap<ReviewSheet>("review", "Review_Submit");

        game.Click("Menu_SignInPlayGames");
        Snap<SignInSheet>("sign-in", "SignIn_Accept");

        // The options must change before the relaunch to reach the new run. The first device has
        // already accepted a sign-in, so accepting again as "second" raises the conflict alert.
        game.Options = game.Options with { Services = options => options with { DeviceId = "second" } };
        game.Relaunch();
        game.ToMainMenu().Click("Menu_SignInPlayGames");
        game.Click("SignIn_Accept");
        Snap<GenericAlert>("conflict", "AP_No");

        void Snap<TScreen>(string name, string leaveBy)
            where TScreen : AbstractScreen
        {
            game.WaitForScreen<TScreen>();
            studio.Snap(name);
            game.Click(leaveBy);
            game.WaitForScreen<MainMenuScreen>();
        }
    }
}
