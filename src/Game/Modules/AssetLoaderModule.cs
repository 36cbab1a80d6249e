namespace Modules;

/// <summary>Announces that assets may be loaded. Its listeners' loading runs alongside the modules that follow.</summary>
public sealed class AssetLoaderModule : ModuleBase
{
    public static event Action? OnInitialized;

    public override void Enter(ModuleManager manager) => manager.Supervise(Initialize(manager));

    private async Task Initialize(ModuleManager manager)
    {
        // The catalog is ready from launch; waiting lets the loading screen come up before the listeners set to work.
        await MainThread.NextFrame();
        IsInitialized = true;
        manager.ReportSuccess();

        // This module has succeeded already: a listener's failure is its own, and holds up neither the others nor start-up.
        foreach (var listener in Delegate.EnumerateInvocationList(OnInitialized))
        {
            Log.Guard(listener);
        }
    }
}
