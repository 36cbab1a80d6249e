using Services.Billing;

namespace Modules;

/// <summary>One destination of the game's analytics. What a reporter does not implement, it ignores.</summary>
public interface IAnalyticsReporter
{
    /// <summary>Must call back exactly once, with the reporter and whether it can report.</summary>
    void InitAnalyticsReporter(Action<IAnalyticsReporter, bool> callback) => callback(this, true);

    /// <param name="eventName">Upper-case and dot-separated.</param>
    /// <param name="payload">Texts, ints, floats and doubles; null for an event without a payload.</param>
    void ReportEvent(string eventName, IReadOnlyDictionary<string, object?>? payload);

    /// <summary>The map is valid during the call only.</summary>
    void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
    }

    void ReportIAP(Purchase purchase, bool isSandbox)
    {
    }

    void ReportPurchase(string itemId, string currency, int cost, int quantity)
    {
    }

    void ReportAdRevenue(AdImpression impression)
    {
    }
}

/// <summary>One shown ad and what it earned.</summary>
public sealed record AdImpression(
    string Platform, string Source, string UnitName, string Format, string Placement, double Revenue, string Currency);
