/*
 * Answers the game's engagement calls on this machine: launches, profiles and events go to the
 * journal, a fetch copies seed values into the variables declared with Define, and RecordEvent
 * also triggers campaigns. Campaigns need OnUserLogin first, since it opens the player's ledger. A
 * fetch goes through the service line, so it answers later and may fail.
 */
using Services.Analytics;
using Services.Notifications;
using Services.Storage;

namespace Services.Crm;

/// <summary>Serves the variables and runs the campaigns of crm.json, and writes what it is told to the journal.</summary>
public sealed partial class LocalCrm : ICrm
{
    public const string Kit = "crm";
    public const string FetchOperation = "Crm.Fetch";

    private readonly ServiceLine _line;
    private readonly Journal _journal;
    private readonly CrmSeed _seed;
    private readonly Func<string, CampaignLedger> _openLedger;
    private readonly Dictionary<string, RemoteVariable> _variables = [];
    private bool _hasFetched;

    internal LocalCrm(ServiceLine line, Journal journal, CrmSeed seed, LocalStore store, TimeProvider time)
    {
        (_line, _journal, _seed) = (line, journal, seed);
        _openLedger = playerId => new CampaignLedger(store, time, playerId);
        line.Disconnected += Disconnect;
    }

    public event Action? VariablesChanged;

    public event Action? OneTimeVariablesChanged;

    public bool IsLaunched { get; private set; }

    public void CreateNotificationChannel(NotificationChannel channel) => _journal.Write(Kit, "channel", channel.Id, channel);

    public void Launch(string accountId, string token, string region)
    {
        IsLaunched = true;
        _journal.Write(Kit, "launch", accountId, new { region });
    }

    public void OnUserLogin(IReadOnlyDictionary<string, object?> identity)
    {
        _ledger = _openLedger($"{identity.GetValueOrDefault("Identity")}");
        _journal.Write(Kit, "user", data: identity);
    }

    /// <summary>
    /// Defining a name again replaces its variable: later fetches update the new object, and one
    /// handed out earlier keeps its last value.
    /// </summary>
    public RemoteVariable Define(string name, object defaultValue) => _variables[name] = new RemoteVariable(defaultValue);

    public void FetchVariables(Action<bool> onFetched) => _line.Ask(FetchOperation, gotThrough =>
    {
        if (gotThrough)
        {
            // Values are taken before the callback, so onFetched already reads the new ones; a
            // failed fetch leaves them as they were.
            TakeVariables();
        }

        onFetched(gotThrough);
    });

    public void PushInstallReferrer(string? source, string? medium, string? campaign) =>
        _journal.Write(Kit, "referrer", data: new { source, medium, campaign });

    public void PushProfile(IReadOnlyDictionary<string, object?> properties) => _journal.Write(Kit, "profile", data: properties);

    public void RecordEvent(string name, IReadOnlyDictionary<string, object?>? properties = null)
    {
        _journal.Write(Kit, "event", name, properties);
        TriggerCampaigns(name);
    }

    public void RecordChargedEvent(
        IReadOnlyDictionary<string, object?> details, IReadOnlyList<IReadOnlyDictionary<string, object?>> items) =>
        _journal.Write(Kit, "charged", data: new { details, items });

    private void TakeVariables()
    {
        var hasChanged = false;
        foreach (var (name, variable) in _variables)
        {
            var before = variable.Value;
            // A name absent from the seed goes back to its default without a warning. A value of
            // the wrong type gives the default too: with default 3 and 7 held, a fetched text
            // warns, sets 3 and so counts as a change.
            if (!variable.TryTake(_seed.Variables.GetValueOrDefault(name)))
            {
                _line.Warn($"The remote variable '{name}' is skipped: it is not a {before.GetType().Name}.");
            }

            hasChanged |= !before.Equals(variable.Value);
        }

        if (hasChanged)
        {
            VariablesChanged?.Invoke();
        }

        // This runs even when no value changed. Disconnect clears the flag, so the first
        // successful fetch after a restart raises the event again.
        if (!_hasFetched)
        {
            _hasFetched = true;
            OneTimeVariablesChanged?.Invoke();
        }
    }

    private void Disconnect()
    {
        VariablesChanged = OneTimeVariablesChanged = null;
        MessageShown = MessageDismissed = MessageButtonTapped = DeepLinkOpened = null;
        (Presenter, _ledger, _hasFetched) = (null, null, false);
        _variables.Clear();
        // The line drops pending answers before it raises Disconnected, so a delayed Run never
        // comes to release its campaign; left in the set, the campaign could not start again.
        _underWay.Clear();
        // A leftover entry would keep the count above 1, and no later message would be shown.
        _messages.Clear();
    }
}
