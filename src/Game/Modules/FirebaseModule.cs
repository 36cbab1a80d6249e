using Services.Analytics;

namespace Modules;

/// <summary>Switches usage statistics on and names the player in them.</summary>
public sealed class FirebaseModule : ModuleBase
{
    public static event Action<FirebaseModule>? OnInitialized;

    public override void Enter(ModuleManager manager) => Outside.Usage.CheckDependencies(status =>
    {
        // The game is whole without statistics, so start-up goes on after a failed check.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }

        Outside.Usage.IsCollectionEnabled = true;
        if (ModuleManager.GetModule<LoginModule>() is { } login)
        {
            Outside.Usage.SetUserId(login.UserID);
        }

        manager.ReportSuccess();
        IsInitialized = true;
        OnInitialized?.Invoke(this);
    });
}
