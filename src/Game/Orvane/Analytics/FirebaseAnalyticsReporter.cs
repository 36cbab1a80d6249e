/*
 * Sends events, user properties and ad revenue to the usage kit. Ordinary events pass the
 * settings' filter and have their values converted to the few types that ToParameter yields; user
 * properties are turned into text.
 */
using Modules;
using Services;
using Services.Analytics;

namespace Orvane.Analytics;

public sealed class FirebaseAnalyticsReporter(AnalyticsReporterSettings settings) : IAnalyticsReporter
{
    private static IUsageKit Kit => Runtime.Service<ServiceSet>().Usage;

    public void ReportEvent(string eventName, IReadOnlyDictionary<string, object?>? payload)
    {
        // The filter sees the dotted name; only the name that is sent has underscores, so
        // "shop.open" is checked as such and logged as "shop_open".
        if (settings.IsEventAllowed(eventName))
        {
            Kit.LogEvent(
                eventName.Replace('.', '_'), payload?.ToDictionary(entry => entry.Key, entry => ToParameter(entry.Value)));
        }
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        foreach (var (name, value) in properties)
        {
            Kit.SetUserProperty(name, value?.ToString() ?? "null");
        }
    }

    /// <summary>
    /// Goes out whatever the settings allow, and its values skip ToParameter, so the revenue keeps
    /// its own type.
    /// </summary>
    public void ReportAdRevenue(AdImpression impression) => Kit.LogEvent("ad_impression", new Dictionary<string, object>
    {
        ["ad_platform"] = impression.Platform,
        ["ad_source"] = impression.Source,
        ["ad_unit_name"] = impression.UnitName,
        ["ad_format"] = impression.Format,
        ["value"] = impression.Revenue,
        ["currency"] = impression.Currency,
    });

    // A double goes as text, unlike a float; the existing reports are built on that.
    private static object ToParameter(object? value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        _ => value?.ToString() ?? "null",
    };
}
