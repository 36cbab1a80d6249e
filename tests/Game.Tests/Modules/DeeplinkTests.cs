using Modules;

namespace Game.Tests.Modules;

/// <summary>A deep link carried out where none of the start-up modules is running.</summary>
public sealed class DeeplinkTests : StageTest
{
    [Fact]
    public void ABonusPurchaseWithNoCatalogToSellItFailsSayingSoAndStopsProcessing()
    {
        var links = new DeeplinkModule();

        links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");

        Assert.Equal(
            [
                "DeeplinkModule: Deeplink processing status changed: True",
                "DeeplinkModule: Deeplink processing status changed: False",
            ],
            Game.Logged.Select(entry => entry.Text).Where(text => text.Contains("processing status changed")));
        Assert.False(links.IsDeeplinkProcessing);
        Assert.True(Game.ForgiveError("DeeplinkModule.ProcessPurchase: Catalog Module is not available."));
        Assert.True(Game.ForgiveError(
            "DeeplinkModule.PurchaseWithBonus: Failed to purchase item with id: com.qmt.zkw.vovevodur1. "
            + "Error: Catalog Module is not available."));
        Assert.Empty(Game.Errors);
    }
}
