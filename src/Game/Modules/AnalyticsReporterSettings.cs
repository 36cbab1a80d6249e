/*
 * Decides by name prefix which events a reporter may pass on, and says whether it reports
 * purchases.
 */
namespace Modules;

public sealed record AnalyticsReporterSettings
{
    public enum FilterType
    {
        NoFilter,
        AllowEvents,
        IgnoreEvents,
    }

    public FilterType EventFilterType { get; init; }

    /// <summary>Matched against the dotted name, before a reporter renames the event.</summary>
    public IReadOnlyList<string> EventPrefixes { get; init; } = [];

    public bool ReportInAppPurchases { get; init; }

    public bool IsEventAllowed(string eventName)
    {
        // The match is case-sensitive. An empty list matches nothing, so AllowEvents then stops
        // every event and IgnoreEvents none.
        var isListed = EventPrefixes.Any(prefix => eventName.StartsWith(prefix, StringComparison.Ordinal));
        return EventFilterType switch
        {
            FilterType.NoFilter => true,
            FilterType.AllowEvents => isListed,
            FilterType.IgnoreEvents => !isListed,
            _ => false,
        };
    }
}
