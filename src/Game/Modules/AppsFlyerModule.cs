/*
 * Starts the attribution kit with the current platform's app id and gives it this module as its
 * listener. From then on traffic runs both ways. The kit's four notifications come in through
 * IConversionListener, are logged, and go out again as public events with their raw text. Game
 * events and purchases pass the switches in AnalyticsSettings before they reach the kit, while ad
 * revenue goes straight through.
 */
using Services.Analytics;
using Services.Billing;

namespace Modules;

/// <summary>Starts install attribution, passes on what it finds, and reports events and revenue to it.</summary>
public sealed class AppsFlyerModule : ModuleBase, IAnalyticsReporter, IConversionListener
{
    /// <summary>
    /// CleverTapModule subscribes to this in its own Enter and reads the campaign out of the json.
    /// </summary>
    public event Action<string>? OnAppOpenAttribution;

    public event Action<string>? OnAppOpenAttributionFail;

    public event Action<string>? OnConversionDataSuccess;

    public event Action<string>? OnConversionDataFail;

    public required string DevKey { get; init; }
    public required IReadOnlyList<AppsFlyerSettings> Settings { get; init; }
    public AnalyticsReporterSettings AnalyticsSettings { get; init; } = new();

    private static IAttributionKit Kit => Outside.Attribution;

    public override void Enter(ModuleManager manager)
    {
        // Without an entry for this platform there is no app id to start with, so the step fails
        // before the kit is touched.
        if (Settings.ForCurrentPlatform() is not { } settings)
        {
            Log.Error($"AppsFlyerModule: No settings found for current platform '{ModuleManager.CurrentPlatform}'");
            manager.ReportFailure();
            return;
        }

        Kit.Start(DevKey, settings.AppId, this);
        // The id is read once, here, so the login has to be done by the time this module is
        // entered.
        Kit.SetCustomerUserId(ModuleManager.RequireModule<LoginModule>().UserID);
        manager.ReportSuccess();
    }

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object?>? payload)
    {
        if (AnalyticsSettings.IsEventAllowed(eventName))
        {
            // The kit takes only texts: { level: 3, item: null } is sent as "3" and "null", and a
            // null payload as an empty dictionary.
            Kit.SendEvent(eventName, payload?.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? "null") ?? []);
        }
    }

    public void ReportIAP(Purchase purchase, bool isSandbox)
    {
        // Sandbox purchases are left out even when purchase reporting is on, so that test
        // purchases do not count as revenue.
        if (AnalyticsSettings.ReportInAppPurchases && !isSandbox)
        {
            Kit.SendEvent("af_purchase", new Dictionary<string, string>
            {
                ["af_currency"] = purchase.Product.IsoCurrencyCode,
                ["af_revenue"] = $"{purchase.Product.Price}",
                ["af_quantity"] = "1",
                ["af_content_id"] = purchase.Product.Id,
            });
        }
    }

    // The network and the country are fixed texts, whoever served the ad and wherever.
    public void ReportAdRevenue(AdImpression impression) => Kit.LogAdRevenue(
        new AdRevenue("monetizationNetwork", "ApplovinMax", impression.Currency, impression.Revenue),
        new Dictionary<string, string>
        {
            ["country"] = "USA",
            ["ad_unit"] = impression.UnitName,
            ["ad_type"] = impression.Format,
            ["placement"] = impression.Placement,
        });

    /// <summary>
    /// Implemented explicitly because the class already has a public event of the same name.
    /// </summary>
    void IConversionListener.OnConversionDataSuccess(string json) =>
        Announce(Log.Info, "onConversionDataSuccess", json, OnConversionDataSuccess);

    void IConversionListener.OnConversionDataFail(string error) =>
        Announce(Log.Warning, "onConversionDataFail", error, OnConversionDataFail);

    void IConversionListener.OnAppOpenAttribution(string json) =>
        Announce(Log.Info, "onAppOpenAttribution", json, OnAppOpenAttribution);

    void IConversionListener.OnAppOpenAttributionFailure(string error) =>
        Announce(Log.Warning, "onAppOpenAttributionFailure", error, OnAppOpenAttributionFail);

    /// <summary>
    /// Logs first, so the text is on record even when nobody listens or a listener throws.
    /// </summary>
    private static void Announce(Action<string> log, string notification, string text, Action<string>? listeners)
    {
        log($"AppsFlyerConversionData.{notification}: {text}");
        listeners?.Invoke(text);
    }

    public sealed record AppsFlyerSettings(BuildPlatformType Platform, string AppId) : IPerPlatform;
}
