using Services.Billing;

namespace Modules;

/// <summary>Every report of the game passes through here to the reporters that started.</summary>
public sealed class AnalyticsModule : ModuleBase
{
    private readonly List<IAnalyticsReporter> _started = [];
    private readonly Dictionary<string, object?> _queuedUserProperties = [];

    /// <summary>Raised after the reporters have had the event. The payload is null for an event without one.</summary>
    public event Action<string, IReadOnlyDictionary<string, object?>?>? OnEventTriggered;

    /// <summary>The module, or null when there is none and reports are to be skipped.</summary>
    public static AnalyticsModule? Current => ModuleManager.GetModule<AnalyticsModule>();

    public IReadOnlyList<IAnalyticsReporter> Reporters { get; init; } = [];

    public override void Enter(ModuleManager manager)
    {
        var outstanding = Reporters.Count;
        if (outstanding == 0)
        {
            Log.Warning("No valid EventReporters registered with AnalyticsModule");
            manager.ReportSuccess();
        }

        foreach (var reporter in Reporters)
        {
            reporter.InitAnalyticsReporter(OnReporterInitComplete);
        }

        void OnReporterInitComplete(IAnalyticsReporter reporter, bool success)
        {
            if (success)
            {
                _started.Add(reporter);
            }
            else
            {
                Log.Warning($"AnalyticsModule: Failed to init reporter: {reporter}");
            }

            if (--outstanding == 0)
            {
                manager.ReportSuccess();
            }
        }
    }

    public override void Update()
    {
        if (_queuedUserProperties.Count > 0)
        {
            SendUserProperties();
        }
    }

    /// <summary>A null value is replaced by an empty text, in the caller's own map.</summary>
    public void ReportEvent(string eventName, Dictionary<string, object?>? payload = null)
    {
        foreach (var key in payload?.Keys.Where(key => payload[key] is null).ToList() ?? [])
        {
            Log.Warning($"AnalyticsModule:ReportEvent null payload on event {eventName} for key {key}");
            payload![key] = "";
        }

        _started.ForEach(reporter => reporter.ReportEvent(eventName, payload));
        OnEventTriggered?.Invoke(eventName, payload);
    }

    /// <summary>Cheap enough to call on every change: a frame's last value for each name is sent once.</summary>
    public void SetUserProperty(string propertyName, object? propertyValue) =>
        _queuedUserProperties[propertyName] = propertyValue;

    public void SetUserProperties(IEnumerable<KeyValuePair<string, object?>> properties)
    {
        foreach (var (name, value) in properties)
        {
            SetUserProperty(name, value);
        }
    }

    public void ReportIAP(Purchase purchase, bool isSandbox) =>
        _started.ForEach(reporter => reporter.ReportIAP(purchase, isSandbox));

    public void ReportPurchase(string itemId, string currency, int cost, int quantity) =>
        _started.ForEach(reporter => reporter.ReportPurchase(itemId, currency, cost, quantity));

    public void ReportAdRevenue(AdImpression impression) => _started.ForEach(reporter => reporter.ReportAdRevenue(impression));

    /// <summary>Marks where the game gives currency away. No reporter wants to know.</summary>
    public void VirtualCurrencyGiven(string currency, int amount)
    {
    }

    private void SendUserProperties()
    {
        _started.ForEach(reporter => reporter.SetUserProperties(_queuedUserProperties));
        _queuedUserProperties.Clear();
    }
}
