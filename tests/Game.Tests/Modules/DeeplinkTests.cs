using Modules;

namespace Game.Tests.Modules;

/// <summary>A deep link carried out where none of the start-up modules is running.</summary>
public sealed class DeeplinkTests : StageTest
{
    // Nor is there a village to keep timed sales: a failed purchase asks nothing of them, or the missing keeper is an error.
    [Theory]
    [InlineData("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints", "PurchaseWithBonus")]
    [InlineData("purchasetimedoffer^tide_market^com.qmt.zkw.vovevodur1^bonus_techpoints", "PurchaseTimedOffer")]
    public void APurchaseLinkWithNoCatalogToSellItFailsSayingSoAndStopsProcessing(string deeplink, string operation)
    {
        var links = new DeeplinkModule();

        links.HandleDeeplink(deeplink);

        Assert.Equal(
            [
                "DeeplinkModule: Deeplink processing status changed: True",
                "DeeplinkModule: Deeplink processing status changed: False",
            ],
            Game.Logged.Select(entry => entry.Text).Where(text => text.Contains("processing status changed")));
        Assert.False(links.IsDeeplinkProcessing);
        Assert.True(Game.ForgiveError("DeeplinkModule.ProcessPurchase: Catalog Module is not available."));
        Assert.True(Game.ForgiveError(
            $"DeeplinkModule.{operation}: Failed to purchase item with id: com.qmt.zkw.vovevodur1. "
            + "Error: Catalog Module is not available."));
        Assert.Empty(Game.Errors);
    }
}
