using Marrowfen.Store;
using Screens.ServiceSheets;
using Screens.Store;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>Sits through the ad on show to its end, for only then does it pay, and leaves it.</summary>
    public void WatchAd()
    {
        var ad = WaitForScreen<AdSheet>();
        RunUntil(() => ad.Progress.Percent >= 1);
        Click("Ad_Continue");
    }

    /// <summary>Opens the store by its button, unless it is open, and turns to a page.</summary>
    public StorePage OpenStorePage(string storeId)
    {
        if (TopScreen is not StoreScreen)
        {
            Click("HUD_Store");
        }

        var store = WaitForScreen<StoreScreen>();
        Click($"Store/Page_{storeId}");
        Step(2);
        return store.GetStorePage(storeId)!;
    }

    /// <summary>Clicks the price on a product's tile, after leafing along the page until it is in view.</summary>
    public void ClickPrice(StorePage page, string productId)
    {
        var tile = page.GetStoreItemForProductId(productId) ?? throw Failure($"The page does not offer {productId}.");
        page.ScrollToProduct(productId);
        Step(2);
        ClickAt(CenterOf(tile.PurchaseButtons.First(button => button.Owner.IsActive).Owner));
    }

    /// <summary>Buys a product as a player does, agreeing to the billing sheet if one comes up.</summary>
    public void Buy(string storeId, string productId)
    {
        ClickPrice(OpenStorePage(storeId), productId);
        RunUntil(() => TopScreen is PurchaseSheet || !Checkout.Instance.IsPurchaseInProgress);
        if (TopScreen is PurchaseSheet)
        {
            Click("Purchase_Accept");
            RunUntil(() => !Checkout.Instance.IsPurchaseInProgress);
        }
    }
}
