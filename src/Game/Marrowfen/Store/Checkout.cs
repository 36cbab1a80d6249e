using Modules;
using Orvane.Catalog;
using Screens;

namespace Marrowfen.Store;

/// <summary>
/// Carries out the purchases of every product tile, one at a time. It lives in the boot scene, so a restart in the middle of
/// a purchase leaves nothing locked.
/// </summary>
public sealed class Checkout : Singleton<Checkout>
{
    public bool IsPurchaseInProgress { get; private set; }

    /// <summary>Does nothing during another purchase, or when the product has no price in that currency.</summary>
    /// <returns>Whether the purchase was started; one that is short of the currency offers more of it instead.</returns>
    public bool Buy(CatalogProduct product, string currency, Action onBought)
    {
        if (IsPurchaseInProgress || product.GetPriceForCurrency(currency) is not { } price)
        {
            return false;
        }

        if (currency == CatalogProductPrice.RealMoney)
        {
            IsPurchaseInProgress = true;
            product.PurchaseWithRealMoney(Deliver, Fail);

            // After the call, so a purchase that is refused on the spot reports its failure before its start.
            PurchaseReports.Started(product);
        }
        else if (ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(currency)?.Balance >= price.Price)
        {
            IsPurchaseInProgress = true;
            product.PurchaseWithVirtualCurrency(currency, Deliver, Fail);
        }
        else
        {
            Payments.OfferVovevodur();
            return false;
        }

        return true;

        void Deliver()
        {
            IsPurchaseInProgress = false;
            Log.Info($"Successfully purchased {product.Id}");
            PurchaseReports.Succeeded(product, price);
            Deliveries.Instance.Deliver(product, wasBought: true);
            onBought();
        }

        void Fail(string error)
        {
            IsPurchaseInProgress = false;
            Log.Info($"Failed to purchase {product.Id}: {error}");
            PurchaseReports.Failed(product, price);
        }
    }
}
