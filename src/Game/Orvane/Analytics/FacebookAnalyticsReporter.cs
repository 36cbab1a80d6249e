/*
 * Forwards allowed events and real purchases to the social kit, which is looked up again on each
 * use. Start-up only reports whether the kit is ready, through a callback that runs before the
 * method returns.
 */
using Modules;
using Services;
using Services.Analytics;
using Services.Billing;

namespace Orvane.Analytics;

public sealed class FacebookAnalyticsReporter(AnalyticsReporterSettings settings) : IAnalyticsReporter
{
    private static ISocialKit Kit => Runtime.Service<ServiceSet>().Social;

    public void InitAnalyticsReporter(Action<IAnalyticsReporter, bool> callback)
    {
        if (!Kit.IsInitialized)
        {
            Log.Warning("FacebookAnalyticsReporter: FB SDK hasn't been initialized. Analytics reporter disabled");
        }

        callback(this, Kit.IsInitialized);
    }

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object?>? payload)
    {
        if (settings.IsEventAllowed(eventName))
        {
            var values = payload?.Values ?? [];
            // The first float wins over any int, wherever it stands: a payload of 3 and 1.5f sums
            // 1.5. Values of other types, doubles included, are passed over, and with no match the
            // sum is null.
            var valueToSum = values.OfType<float?>().FirstOrDefault() ?? values.OfType<int?>().FirstOrDefault();
            Kit.LogAppEvent(eventName.Replace('.', '_'), valueToSum, payload);
        }
    }

    public void ReportIAP(Purchase purchase, bool isSandbox)
    {
        if (settings.ReportInAppPurchases && !isSandbox)
        {
            var product = purchase.Product;
            Kit.LogPurchase(
                (float)product.Price, product.IsoCurrencyCode, new Dictionary<string, object?> { ["sku"] = product.Id });
        }
    }
}
