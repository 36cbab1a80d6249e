/*
 * Waits for CleverTapModule's configs with a time limit. When they are not there yet, Enter
 * subscribes to the static OnConfigsFetched and starts a timeout routine. The timeout makes the
 * CRM module write its groups from the current values, which raises the same event, so both ways
 * out of the wait end in OnConfigFetched.
 */
namespace Modules;

/// <summary>Holds start-up until the CRM's variables are configuration groups, but not for long.</summary>
public sealed class CleverTapConfigLoadedModule : ModuleBase
{
    /// <summary>Real seconds: the player waits them however long the frames are.</summary>
    private const float TimeoutSeconds = 2;

    private ModuleManager? _manager;
    private Routine? _timeout;

    public override void Enter(ModuleManager manager)
    {
        switch (ModuleManager.GetModule<CleverTapModule>())
        {
            case null:
                Log.Error($"{Name}: CleverTapModule is not found");
                manager.ReportFailure();
                break;
            case { AreConfigsFetched: true }:
                Log.Info($"{Name}: CleverTap Configs already fetched");
                manager.ReportSuccess();
                break;
            case var crm:
                Log.Info($"{Name}: Waiting for CleverTap Configs to be fetched");
                _manager = manager;
                CleverTapModule.OnConfigsFetched += OnConfigFetched;
                _timeout = manager.StartRoutine(AllowTimeout(crm));
                break;
        }
    }

    /// <summary>
    /// The event is static and would hold on to a destroyed module. Removing a handler that is not
    /// subscribed does nothing.
    /// </summary>
    protected internal override void OnDestroy() => CleverTapModule.OnConfigsFetched -= OnConfigFetched;

    private static IEnumerable<Wait> AllowTimeout(CleverTapModule crm)
    {
        yield return Wait.RealSeconds(TimeoutSeconds);
        crm.DefaultVarsBecauseofTimeout();
    }

    private void OnConfigFetched()
    {
        Log.Info($"{Name}: CleverTap Configs fetched");
        _timeout?.Stop();
        // The event is raised again at later variable changes, and staying subscribed would report
        // success a second time.
        CleverTapModule.OnConfigsFetched -= OnConfigFetched;
        _manager?.ReportSuccess();
    }
}
