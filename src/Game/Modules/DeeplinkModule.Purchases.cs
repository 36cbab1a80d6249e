/*
 * Sells a product for real money on behalf of a deep link and adds a bonus item. PurchaseWithBonus
 * and PurchaseTimedOffer both go through Purchase, which raises IsDeeplinkProcessing and calls
 * PurchaseIAP. That opens a grant with Deliveries, starts the payment, and passes the grant's
 * ticket to AwardBonus on success. The bonus is then awarded through Gift, and the ticket goes
 * back to Deliveries with the products or as refused.
 */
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

    /// <param name="deliver">Hands the granted products over; to the village by default.</param>
    public static void Gift(
        string itemId,
        int quantity,
        Action? onSuccess = null,
        Action<string>? onFailure = null,
        Action<IReadOnlyList<CatalogProduct>>? deliver = null)
    {
        if (ModuleManager.GetModule<InventoryModule>() is not { } inventory)
        {
            Log.Error("DeeplinkModule.Gift: Inventory Module is not available.");
            return;
        }

        // Lists the id once per copy: a quantity of 3 asks for three entries, 0 for none, and a
        // negative one throws. CarryOut lets only 0 to 1000 through.
        inventory.AwardItems(
            Enumerable.Repeat(itemId, quantity),
            products =>
            {
                Log.Info($"DeeplinkModule.Gift: Awarded item with id: {itemId}.");
                (deliver ?? (granted => Deliveries.Instance.Deliver(granted)))(products);
                // Comes after the handover, so a caller that ends its processing here does so with
                // the products already passed on.
                onSuccess?.Invoke();
            },
            error =>
            {
                Log.Error($"DeeplinkModule.Gift: Failed to award item with id: {itemId}. Error: {error}");
                onFailure?.Invoke(error);
            });
    }

    /// <param name="bonus">Asked for once the purchase is granted; a game that stops first asks for it at its next start.</param>
    /// <param name="onSuccess">Given what names the purchase saved as its grant went, which the bonus's handover clears.</param>
    public static void PurchaseIAP(
        string itemId, Action<Deliveries.GrantTicket?> onSuccess, Action<string> onFailure, string bonus)
    {
        const string Prefix = "DeeplinkModule.ProcessPurchase:";
        if (ModuleManager.GetModule<CatalogModule>() is not { } catalog)
        {
            Log.Error($"{Prefix} Catalog Module is not available.");
            onFailure("Catalog Module is not available.");
            return;
        }

        var product = catalog.GetProduct(itemId);
        // Catches both an unknown id and a product without a real-money price. No grant is open
        // yet, so onFailure is called directly and there is nothing to refuse.
        if (product?.GetPriceForCurrency(CatalogProductPrice.RealMoney) is null)
        {
            Log.Error($"{Prefix} Could not find Product with id: {itemId} or product does not have RM price.");
            onFailure("Product not found or doesn't have RM price.");
            return;
        }

        // Declared ahead of the call because the callbacks capture it. One that runs before Grant
        // returns sees null, a later one sees the ticket.
        Deliveries.GrantTicket? ticket = null;
        ticket = Deliveries.Instance.Grant(
            product,
            bonus,
            () => product.PurchaseWithRealMoney(
                () =>
                {
                    onSuccess(ticket);
                    PurchaseReports.Completed(product, namesVillage: false);
                },
                Failed),
            Failed);

        // Serves both Grant and the payment, so a failure in either gives the ticket back before
        // the caller is told.
        void Failed(string error)
        {
            Log.Error($"{Prefix} Failed to purchase item with id: {itemId}. Error: {error}");
            Deliveries.Instance.GrantRefused(ticket);
            onFailure(error);
        }
    }

    public void PurchaseWithBonus(string itemId, string bonusItemId) =>
        Purchase(nameof(PurchaseWithBonus), itemId, bonusItemId, saleId: null);

    public void PurchaseTimedOffer(string saleId, string itemIdToPurchase, string itemIdToAward) =>
        Purchase(nameof(PurchaseTimedOffer), itemIdToPurchase, itemIdToAward, saleId);

    private void Purchase(string operation, string itemId, string bonusId, string? saleId)
    {
        // Set before the call because PurchaseIAP can fail at once, for instance on an unknown
        // product. Set afterwards, it would overwrite the false from the failure callback.
        IsDeeplinkProcessing = true;
        PurchaseIAP(
            itemId,
            AwardBonus,
            error =>
            {
                IsDeeplinkProcessing = false;
                Log.Error($"DeeplinkModule.{operation}: Failed to purchase item with id: {itemId}. Error: {error}");
            },
            bonusId);

        void AwardBonus(Deliveries.GrantTicket? ticket)
        {
            var ending = saleId is null ? "" : $" and marking timed sale '{saleId}' as completed";
            Log.Info($"DeeplinkModule.{operation}: Purchased item {itemId}. Awarding bonus item {bonusId}{ending}.");
            // Kept in a local so that the callbacks answer to the instance that was current when
            // the bonus was asked for.
            var deliveries = Deliveries.Instance;
            Gift(
                bonusId,
                1,
                () => IsDeeplinkProcessing = false,
                _ =>
                {
                    IsDeeplinkProcessing = false;
                    deliveries.GrantRefused(ticket);
                },
                products => deliveries.BonusGranted(ticket, products));
            // The payment has gone through by now, so the sale is removed without waiting for the
            // bonus to arrive.
            if (saleId is not null)
            {
                TimedSalesManager.Instance.RemoveTimedSale(saleId);
            }
        }
    }
}
