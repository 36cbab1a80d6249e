/*
 * Carries out the purchase of an outfit, in tech points or in virtual currency. Buy picks the
 * route by whether the product has a price, and each route checks the balance before it shows a
 * wait screen and passes the order to the village's clothing feature. The answer comes back
 * through Granted or Fail, and both end the wait.
 */
using Marrowfen.Features;
using Modules;
using Orvane.Currency;

namespace Screens.ClothingHut;

public sealed partial class ClothingHutItem
{
    /// <summary>
    /// Set while an order is under way, which makes Buy ignore further calls until EndWait clears
    /// it.
    /// </summary>
    private Blocker? _wait;

    /// <summary>Keeps the purchase on its way in the village's document.</summary>
    private static ClothingFeature Hut => Village.Current.Features.Find<ClothingFeature>()!;

    public void Buy()
    {
        if (_wait is not null || IsOwned)
        {
            return;
        }

        if (Price is null)
        {
            BuyWithTechPoints();
        }
        else
        {
            BuyWith(ModuleManager.RequireModule<CurrencyModule>().GetCurrency(Price.Currency));
        }
    }

    private static void LogFailure(string error) => Log.Error($"<color=orange>{error}</color>");

    private void BuyWithTechPoints()
    {
        if (Village.Current.ResourceManager.GetResource(VillageResourceType.TechPoints) is not { } points)
        {
            Log.Error("TechPoints resource not found");
        }
        else if (points.Amount < Cost)
        {
            Payments.OfferTechPoints();
        }
        else
        {
            // Assigned before the order goes out, so that an answer given during the call would
            // still find the wait to close.
            _wait = Payments.ShowWait();
            Hut.Buy(CatalogProduct, Cost, inTechPoints: true, Granted, Fail);
        }
    }

    private void BuyWith(VirtualCurrency? currency)
    {
        if (currency is null || currency.Balance < Cost)
        {
            Payments.OfferVovevodur();
        }
        else if (currency.Id == VirtualCurrency.Vovevodur)
        {
            _wait = Payments.ShowWait();
            Hut.Buy(CatalogProduct, Cost, inTechPoints: false, Granted, Fail);
        }
    }

    private void Granted()
    {
        EndWait();
        // Apply checks ownership again, and puts the outfit on without a question once the
        // inventory holds the product.
        Apply();
    }

    private void Fail(string error)
    {
        LogFailure(error);
        EndWait();
        Payments.ShowFailure();
    }

    private void EndWait()
    {
        _wait?.Close();
        _wait = null;
    }
}
