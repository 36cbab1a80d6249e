using Orvane.Config;
using Services.Crm;
using Services.Notifications;

namespace Modules;

/// <summary>
/// Connects the game to the CRM and turns its remote variables into configuration groups. It succeeds at once; the
/// variables follow. The kit forgets its subscribers by itself at a restart.
/// </summary>
public sealed partial class CleverTapModule : ModuleBase
{
    /// <summary>Real seconds, which the long frames of start-up must not stretch.</summary>
    private const float DefineDelaySeconds = 2;

    /// <summary>
    /// Raised each time the groups have been written; the first time, <see cref="AreConfigsFetched"/> is still false.
    /// </summary>
    public static event Action? OnConfigsFetched;

    public required IReadOnlyList<CleverTapSettings> Settings { get; init; }
    public required CleverTapConfig Config { get; init; }
    public bool AreConfigsFetched { get; private set; }

    private static ICrm Kit => Outside.Crm;

    public override void Enter(ModuleManager manager)
    {
        if (Settings.ForCurrentPlatform() is not { } settings)
        {
            Log.Error($"CleverTapModule: No settings found for current platform '{ModuleManager.CurrentPlatform}'");
            manager.ReportFailure();
            return;
        }

        Kit.CreateNotificationChannel(
            new NotificationChannel("zkw", "Kestrelay", "Notifications", Importance: 5, CanShowBadge: true));
        ListenForMessages();
        if (!Kit.IsLaunched)
        {
            Kit.Launch(settings.AccountId, settings.Token, "us1");
        }

        var login = ModuleManager.RequireModule<LoginModule>();
        Trace(login.IsInitialized ? "On User Already Login" : "Waiting for User Login");
        login.OnInitialized += OnUserLogin;
        if (login.IsInitialized)
        {
            OnUserLogin(login);
        }

        ModuleManager.GetModule<AppsFlyerModule>()?.OnAppOpenAttribution += OnAppOpenAttribution;
        manager.ReportSuccess();
    }

    /// <summary>Writes the groups from whatever the variables hold now.</summary>
    public void DefaultVarsBecauseofTimeout()
    {
        Trace("timed out so use default vars");
        OnVariablesChanged();
    }

    private static void Trace(string text) => Log.Info($"CleverTapModule: {text}");

    private void OnUserLogin(LoginModule login)
    {
        Trace($"OnUserLogin: {login.UserID}");
        login.OnInitialized -= OnUserLogin;
        Kit.OnUserLogin(new Dictionary<string, object?> { ["Identity"] = login.UserID });
        ModuleManager.Instance.StartRoutine(DefineVariables());
    }

    private IEnumerable<Wait> DefineVariables()
    {
        Trace("DefineVariables and fetch");
        yield return Wait.RealSeconds(DefineDelaySeconds);
        Trace("DefineVariables");
        Config.DefineVariables(Kit);
        Kit.VariablesChanged += OnVariablesChanged;
        Kit.OneTimeVariablesChanged += () => Trace("OneTimeResourcesUpdatedCallback");
        Trace("FetchVariables");
        Kit.FetchVariables(OnFetchVariablesCallback);
    }

    private void OnFetchVariablesCallback(bool success)
    {
        Trace($"OnFetchVariablesCallback: {success}");
        if (success)
        {
            OnVariablesChanged();
            return;
        }

        Log.Error("CleverTap ResourceUpdatedCallback failed, trying again...");
        Kit.FetchVariables(OnFetchVariablesCallback);
    }

    private void OnVariablesChanged()
    {
        Trace("ResourcesUpdatedCallback");
        if (ConfigManager.Existing is { } configManager)
        {
            Config.ResourcesUpdatedCallback(configManager);
        }

        OnConfigsFetched?.Invoke();
        AreConfigsFetched = true;
    }

    public sealed record CleverTapSettings(BuildPlatformType Platform, string AccountId, string Token) : IPerPlatform;
}
