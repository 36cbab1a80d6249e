namespace Engine;

/// <summary>
/// A piece of a scene object's behaviour. It is created when its object first becomes active in a scene, enabled, started before
/// its first frame, updated while enabled, then disabled and destroyed. An exception in a callback is logged and the frame goes
/// on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? _owner;
    private List<Routine>? _routines;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs the steps up to their first wait before returning. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (_isTearingDown || !Owner.IsActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static ended => !ended.IsRunning);
        _routines.Add(routine);
        Runtime.Service<RoutineScheduler>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.Service<ComponentScheduler>().AtFrameEnd(() =>
    {
        TearDown();
        Owner.Forget(this);
    });

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after everything that was loaded or instantiated with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs once for every <see cref="Clock.FixedDelta"/> of engine time, before the frame's updates.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>Told "not paused" once right after creation; from then on pauses and resumes come in pairs.</summary>
    protected virtual void OnPauseChanged(bool isPaused)
    {
    }
}
