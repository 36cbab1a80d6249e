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

        Deliveries.GrantTicket? ticket = null;

        if (currency == CatalogProductPrice.RealMoney)
        {
            IsPurchaseInProgress = true;
            ticket = Deliveries.Instance.Grant(
                product,
                bonus: null,
                () => ReportAfter(() => product.PurchaseWithRealMoney(Deliver, NotGranted)),
                error => ReportAfter(() => NotGranted(error)));
        }
        else if (ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(currency)?.Balance >= price.Price)
        {
            IsPurchaseInProgress = true;
            Deliveries.Instance.Charge(product, currency, () => product.PurchaseWithVirtualCurrency(currency, Charged, Refused));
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
            Deliveries.Instance.Granted(ticket, product);
            onBought();
        }

        void Charged()
        {
            IsPurchaseInProgress = false;
            Log.Info($"Successfully purchased {product.Id}");
            PurchaseReports.Succeeded(product, price);
            Deliveries.Instance.Charged(product);
            onBought();
        }

        // Just after billing is asked, which may wait for a save first, so that a purchase refused on the spot reports its
        // failure before its start.
        void ReportAfter(Action ask)
        {
            ask();
            PurchaseReports.Started(product);
        }

        void NotGranted(string error)
        {
            Deliveries.Instance.GrantRefused(ticket);
            Fail(error);
        }

        void Refused(string error)
        {
            Deliveries.Instance.ChargeRefused();
            Fail(error);
        }

        void Fail(string error)
        {
            IsPurchaseInProgress = false;
            Log.Info($"Failed to purchase {product.Id}: {error}");
            PurchaseReports.Failed(product, price);
        }
    }
}
