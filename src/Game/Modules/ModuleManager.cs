namespace Modules;

/// <summary>Brings up the game's services strictly one after another, and finds them for everybody else.</summary>
public sealed class ModuleManager : Singleton<ModuleManager>
{
    public const BuildPlatformType CurrentPlatform = BuildPlatformType.Android_GP_ReleaseBuild;

    private readonly Dictionary<Type, ModuleBase> _moduleCache = [];
    private IReadOnlyList<ModuleBase> _modules = [];
    private ModuleBase.State _currentModuleState;

    public static event Action? OnModulesCreated;

    /// <summary>Carries the module that has just finished and the finished share of all modules.</summary>
    public static event Action<ModuleBase, float>? OnNewModuleInitialized;

    public static event Action? OnAllModulesInitialized;

    public required IReadOnlyList<PlatformModules> Platforms { get; init; }

    public bool AllLoaded { get; private set; }

    /// <summary>The first module in the list that is a <typeparamref name="T"/>, whether or not it has been entered.</summary>
    public static T? GetModule<T>()
        where T : ModuleBase
    {
        if (Existing is not { } manager)
        {
            return null;
        }

        if (!manager._moduleCache.TryGetValue(typeof(T), out var module)
            && (module = manager._modules.OfType<T>().FirstOrDefault()) is not null)
        {
            manager._moduleCache[typeof(T)] = module;
        }

        return (T?)module;
    }

    /// <summary>For a module that the game cannot be played without.</summary>
    public static T RequireModule<T>()
        where T : ModuleBase => GetModule<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void ModuleInitCompleted(ModuleBase.State state) => _currentModuleState = state;

    public void ReportSuccess() => ModuleInitCompleted(ModuleBase.State.Success);

    public void ReportFailure() => ModuleInitCompleted(ModuleBase.State.Failed);

    /// <summary>Lets the current module go on asynchronously; an exception counts as its failure.</summary>
    public async void Supervise(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            ReportFailure();
        }
    }

    protected override void OnCreate() => Runtime.Service<ServicePump>();

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        if (!AllLoaded || TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        for (var i = 0; i < _modules.Count; i++)
        {
            Log.Guard(_modules[i], static module => module.Update());
        }
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        foreach (var module in _modules)
        {
            Log.Guard(AllLoaded ? module.Exit : null);
            Log.Guard(module.OnDestroy);
        }

        Runtime.Service<ServicePump>().Disconnect();
        base.OnDestroy();
    }

    private IEnumerable<Wait> StartUp()
    {
        Log.Info($"Current platform {CurrentPlatform}");
        if (Platforms.ForCurrentPlatform() is not { } platform)
        {
            Log.Error("Platform not found");
            yield break;
        }

        _modules = platform.GameInitModules;
        Log.Guard(OnModulesCreated);
        foreach (var (index, module) in _modules.Index())
        {
            _currentModuleState = ModuleBase.State.InProgress;
            Log.Info($"Enter Plugin: {module.Name}".ColorTag(Color.Green));
            if (FailOnException(() => module.Enter(this)))
            {
                // A step that throws ends start-up at once, before an answer in the next frame could report success.
                while (_currentModuleState == ModuleBase.State.InProgress && FailOnException(module.Update))
                {
                    yield return Wait.Frame;
                }
            }

            if (_currentModuleState == ModuleBase.State.Failed)
            {
                Log.Error($"Start-up stopped: {module.Name} failed.");
                RestartAlert.Show($"The game could not finish loading ({module.Name}). Please restart.");
                yield break;
            }

            Log.Guard(() => OnNewModuleInitialized?.Invoke(module, (index + 1f) / _modules.Count));
            Log.Info($"Initialized Plugin: {module.Name}".ColorTag(Color.Green));
        }

        Log.Info("MM: ALL PLUGINS LOADED");
        AllLoaded = true;

        // One listener's failure must not keep the main menu from the player.
        foreach (var listener in Delegate.EnumerateInvocationList(OnAllModulesInitialized))
        {
            Log.Guard(listener);
        }
    }

    /// <summary>False when the step threw, which counts as the current module's failure.</summary>
    private bool FailOnException(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            ReportFailure();
            return false;
        }
    }
}
