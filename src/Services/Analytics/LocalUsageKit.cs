/*
 * Writes user ids, events and properties to the journal while collection is enabled. All three go
 * through Record, which holds the one check of the switch; the dependency check goes to the
 * service line instead and is asked whatever the switch says.
 */
namespace Services.Analytics;

public sealed class LocalUsageKit : IUsageKit
{
    public const string Kit = "usage";
    public const string DependenciesOperation = "Usage.Dependencies";

    private readonly ServiceLine _line;
    private readonly Journal _journal;

    internal LocalUsageKit(ServiceLine line, Journal journal) => (_line, _journal) = (line, journal);

    public bool IsCollectionEnabled { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onStatus) => _line.Ask(
        DependenciesOperation, gotThrough => onStatus(gotThrough ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void SetUserId(string userId) => Record("user", userId, null);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record("event", name, parameters);

    public void SetUserProperty(string name, string value) => Record("property", name, value);

    private void Record(string call, string name, object? data)
    {
        // The switch starts out false, and calls made before it is set are discarded, not kept for
        // later.
        if (IsCollectionEnabled)
        {
            _journal.Write(Kit, call, name, data);
        }
    }
}
