using Services;
using Services.Backend;

namespace Modules;

/// <summary>A service that is brought up during loading and then lives as long as its <see cref="ModuleManager"/>.</summary>
public abstract class ModuleBase
{
    public enum State
    {
        InProgress,
        Failed,
        Success,
    }

    public virtual string Name => GetType().Name;

    /// <summary>Shown on the loading screen once this module has finished.</summary>
    public LocalizedString? Tip { get; init; }

    public string LoadingTip => Tip?.Localize() ?? "";

    /// <summary>Set by the modules whose readiness others ask about; the manager does not read it.</summary>
    public bool IsInitialized { get; set; }

    protected static ServiceSet Outside => Runtime.Service<ServiceSet>();

    protected static BackendClient Backend => Outside.Backend;

    /// <summary>Starts the work, which ends, at once or later, with <see cref="ModuleManager.ModuleInitCompleted"/>.</summary>
    public abstract void Enter(ModuleManager manager);

    /// <summary>Runs each frame while this module is starting, and each frame once all have started.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Runs when the manager is destroyed after a complete start-up.</summary>
    public virtual void Exit()
    {
    }

    /// <summary>Runs when the manager is destroyed, however far start-up got: the place to unsubscribe.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
