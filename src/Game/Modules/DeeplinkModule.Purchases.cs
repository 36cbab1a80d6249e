using Marrowfen.Store;
using Orvane.Catalog;

namespace Modules;

public sealed partial class DeeplinkModule
{
    /// <summary>
    /// From the start of a purchase until it has failed or its bonus has come; the resume checks leave it alone.
    /// </summary>
    public bool IsDeeplinkProcessing
    {
        get;
        private set
        {
            field = value;
            Log.Info($"DeeplinkModule: Deeplink processing status changed: {value}");
        }
    }

    public static void Gift(string itemId, int quantity, Action? onSuccess = null, Action<string>? onFailure = null)
    {
        if (ModuleManager.GetModule<InventoryModule>() is not { } inventory)
        {
            Log.Error("DeeplinkModule.Gift: Inventory Module is not available.");
            return;
        }

        inventory.AwardItems(
            Enumerable.Repeat(itemId, quantity),
            products =>
            {
                Log.Info($"DeeplinkModule.Gift: Awarded item with id: {itemId}.");
                Deliveries.Instance.Deliver(products);
                onSuccess?.Invoke();
            },
            error =>
            {
                Log.Error($"DeeplinkModule.Gift: Failed to award item with id: {itemId}. Error: {error}");
                onFailure?.Invoke(error);
            });
    }

    public static void PurchaseIAP(string itemId, Action onSuccess, Action<string> onFailure)
    {
        const string Prefix = "DeeplinkModule.ProcessPurchase:";
        if (ModuleManager.GetModule<CatalogModule>() is not { } catalog)
        {
            Log.Error($"{Prefix} Catalog Module is not available.");
            onFailure("Catalog Module is not available.");
            return;
        }

        var product = catalog.GetProduct(itemId);
        if (product?.GetPriceForCurrency(CatalogProductPrice.RealMoney) is null)
        {
            Log.Error($"{Prefix} Could not find Product with id: {itemId} or product does not have RM price.");
            onFailure("Product not found or doesn't have RM price.");
            return;
        }

        product.PurchaseWithRealMoney(
            () =>
            {
                onSuccess();
                PurchaseReports.Completed(product, namesVillage: false);
            },
            error =>
            {
                Log.Error($"{Prefix} Failed to purchase item with id: {itemId}. Error: {error}");
                onFailure(error);
            });
    }

    public void PurchaseWithBonus(string itemId, string bonusItemId) =>
        Purchase(nameof(PurchaseWithBonus), itemId, bonusItemId, saleId: null);

    public void PurchaseTimedOffer(string saleId, string itemIdToPurchase, string itemIdToAward) =>
        Purchase(nameof(PurchaseTimedOffer), itemIdToPurchase, itemIdToAward, saleId);

    private void Purchase(string operation, string itemId, string bonusId, string? saleId)
    {
        IsDeeplinkProcessing = true;
        PurchaseIAP(itemId, AwardBonus, error =>
        {
            IsDeeplinkProcessing = false;
            Log.Error($"DeeplinkModule.{operation}: Failed to purchase item with id: {itemId}. Error: {error}");
        });

        void AwardBonus()
        {
            var ending = saleId is null ? "" : $" and marking timed sale '{saleId}' as completed";
            Log.Info($"DeeplinkModule.{operation}: Purchased item {itemId}. Awarding bonus item {bonusId}{ending}.");
            Gift(bonusId, 1, () => IsDeeplinkProcessing = false, _ => IsDeeplinkProcessing = false);
            if (saleId is not null)
            {
                TimedSalesManager.Instance.RemoveTimedSale(saleId);
            }
        }
    }
}
