using Modules;
using Orvane.Currency;

namespace Screens.ClothingHut;

public sealed partial class ClothingHutItem
{
    private Blocker? _wait;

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
            _wait = Payments.ShowWait();
            points.ModifyAmount(-Cost);
            Grant(refund: () => points.ModifyAmount(Cost));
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
            currency.ModifyBalance(-Cost, () => Grant(refund: () => currency.ModifyBalance(Cost, onFailure: LogFailure)), Fail);
        }
    }

    private void Grant(Action refund) => Inventory.AwardItems(
        [CatalogProduct.Id],
        onSuccess: _ =>
        {
            EndWait();
            Apply();
        },
        onFailure: error =>
        {
            refund();
            Fail(error);
        });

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
