/*
 * Passes events, profile properties and purchases on to the CRM kit. A real-money purchase is sent
 * as a charged event that combines the catalog's amount with the billing product's local price and
 * currency. A sandbox purchase and a ReportPurchase call become plain events.
 */
using Orvane.Catalog;
using Services.Billing;
using Payload = System.Collections.Generic.Dictionary<string, object?>;

namespace Modules;

// The CRM hears of everything, unfiltered and under its own name, because any event may set off a campaign.
public sealed partial class CleverTapModule : IAnalyticsReporter
{
    /// <summary>
    /// A null payload reaches the kit as null; only the trace text treats it separately.
    /// </summary>
    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object?>? payload)
    {
        Trace($"ReportEvent: {eventName}" + (payload is null ? "" : $" with payload: {string.Join(", ", payload)}"));
        Kit.RecordEvent(eventName, payload);
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        Trace($"SetUserProperties: {string.Join(", ", properties)}");
        Kit.PushProfile(properties);
    }

    public void ReportIAP(Purchase purchase, bool isSandbox)
    {
        var product = purchase.Product;
        // Leaves before the charged event, so that test purchases stay out of the CRM's revenue.
        if (isSandbox)
        {
            Kit.RecordEvent("SANDBOX.IAP", new Payload { ["item"] = product.Id });
            return;
        }

        var listed = ModuleManager.GetModule<CatalogModule>()?.GetProduct(product.Id);
        // The catalog price is in hundredths, so 499 becomes 4.99. A product that is not listed,
        // or has no real-money price, is still reported, with an amount of 0.
        var amount = (listed?.GetPriceForCurrency(CatalogProductPrice.RealMoney)?.PlayFabPrice ?? 0) * 0.01f;
        Trace($"ReportIAP: {product.Id} price: {amount}");
        var details = new Payload
        {
            ["ID"] = product.Id,
            ["Amount"] = amount,
            ["LocalPrice"] = product.Price,
            ["LocalCurrency"] = product.IsoCurrencyCode,
            ["Item Name"] = product.Title,
            ["Is Sandbox"] = false,
            ["Charged ID"] = purchase.TransactionId,
        };
        Kit.RecordChargedEvent(details, [new Payload { ["Product ID"] = product.Id }]);
        Trace($"ReportIAP: {product.Id}");
    }

    public void ReportPurchase(string itemId, string currency, int cost, int quantity)
    {
        Trace($"ReportPurchase: {itemId}");
        Kit.RecordEvent(
            "Purchase", new Payload { ["item"] = itemId, ["currency"] = currency, ["cost"] = cost, ["quantity"] = quantity });
    }
}
