using Engine.Input;

namespace Engine;

/// <summary>One launch of the engine. A host makes it, steps it and disposes it; a process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly RuntimeOptions _options;
    private readonly ServiceRegistry _services = new();
    private readonly SynchronizationContext? _contextBefore = SynchronizationContext.Current;
    private double _unsteppedFixedTime;

    public Runtime(RuntimeOptions options)
    {
        _current = _current is null ? this : throw new InvalidOperationException("An engine is already running in this process.");
        _options = options;
        Clock.Reset(options.Time);
        Rng.Seed(options.Seed);
        SynchronizationContext.SetSynchronizationContext(Service<MainThreadContext>());
    }

    /// <summary>Raised before the components hear of it: false on minimising, true on coming back.</summary>
    public event Action<bool>? OnFocusChanged;

    /// <summary>Raised just before <see cref="OnSuspending"/>: the moment to finish what must be in that save.</summary>
    public event Action? OnWindingDown;

    /// <summary>Raised as the last thing before frames stop, on minimising and on shutdown: the moment to save.</summary>
    public event Action? OnSuspending;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public static RuntimeOptions Options => Current._options;

    /// <summary>True while the window is minimised; no frames run then.</summary>
    public bool IsInBackground { get; private set; }

    public bool IsShuttingDown { get; private set; }

    /// <summary>Set while shutting down, when the player must be told of something that closing has cost them.</summary>
    public PartingNotice? Parting { get; set; }

    /// <summary>
    /// This launch's one <typeparamref name="T"/>: the one provided, or else made on first use and disposed at shutdown.
    /// </summary>
    public static T Service<T>()
        where T : class => ServiceRegistry.Find<T>() ?? Current._services.Create<T>();

    /// <summary>The service if it was provided or has been used.</summary>
    public static T? FindService<T>()
        where T : class => ServiceRegistry.Find<T>();

    /// <summary>Supplies a service that the caller goes on owning.</summary>
    public void Provide<T>(T service)
        where T : class => _services.Add(service);

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(float seconds)
    {
        if (IsInBackground)
        {
            return;
        }

        var components = Service<ComponentScheduler>();
        var routines = Service<RoutineScheduler>();
        SynchronizationContext.SetSynchronizationContext(Service<MainThreadContext>());
        Clock.Advance(seconds);

        Service<MainThreadContext>().Pump();
        Service<JobQueue>().Deliver(waitForAll: _options.IsRepeatable);
        _services.Step(FramePhase.BetweenFrames);
        Service<SceneStage>().ServeRequests();
        components.StartPending();

        Log.Guard(Service<ControlState>(), static controls => controls.Step());
        _services.Step(FramePhase.Input);
        for (_unsteppedFixedTime += Clock.Delta; _unsteppedFixedTime >= Clock.FixedDelta; _unsteppedFixedTime -= Clock.FixedDelta)
        {
            Clock.StepFixed();
            components.Run(FrameCallbacks.FixedUpdate);
        }

        components.Run(FrameCallbacks.Update);
        routines.Resume(atEndOfFrame: false);
        _services.Step(FramePhase.Animation);
        components.Run(FrameCallbacks.LateUpdate);
        _services.Step(FramePhase.Layout);
        routines.Resume(atEndOfFrame: true);
        components.DestroyPending();
        Log.Guard(Service<ControlState>(), static controls => controls.RefreshHover());
        _services.Step(FramePhase.End);
    }

    /// <summary>The host calls this when the window is minimised or restored. A repeated value is ignored.</summary>
    public void SetBackground(bool isInBackground)
    {
        if (isInBackground == IsInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        var listeners = Scenes.FindAll<Component>();
        if (isInBackground)
        {
            Service<ControlState>().ReleaseEverything();
            NotifyFocus(listeners, hasFocus: false);
            listeners.ForEach(static component => component.NotifyPause(true));
            Suspend();
        }
        else
        {
            Clock.NoteReturn();
            listeners.ForEach(static component => component.NotifyPause(false));
            NotifyFocus(listeners, hasFocus: true);
        }
    }

    public void Dispose()
    {
        if (IsShuttingDown)
        {
            return;
        }

        IsShuttingDown = true;
        Suspend();
        Service<SceneStage>().Unload([.. Scenes.Loaded, Scenes.Lasting]);
        Assets.UnloadAll();
        FindService<PreferenceFile>()?.Write();
        _services.Close();
        SynchronizationContext.SetSynchronizationContext(_contextBefore);
        _current = null;
    }

    private void NotifyFocus(List<Component> listeners, bool hasFocus)
    {
        Log.Guard(() => OnFocusChanged?.Invoke(hasFocus));
        listeners.ForEach(component => component.NotifyFocus(hasFocus));
    }

    private void Suspend()
    {
        Log.Guard(OnWindingDown);
        Log.Guard(OnSuspending);
        FindService<PreferenceFile>()?.Write();
    }
}
