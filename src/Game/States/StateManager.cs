/*
 * Holds the current state and moves between states along two paths. An ordinary state replaces the
 * old one at once: the old is exited, then the new is entered. A delayed state is entered first,
 * while the old one stays current and keeps updating, and takes over when it reports back through
 * StateLoaded. The first switch comes from the module manager's event, if there is a default
 * state.
 */
using Modules;

namespace States;

public sealed class StateManager : Singleton<StateManager>
{
    /// <summary>
    /// Raised after the change: CurrentState is already the new state, and its Enter has been
    /// called.
    /// </summary>
    public static event Action<StateBase>? OnStateChanged;

    /// <summary>Entered as soon as the start-up modules exist.</summary>
    public StateBase? DefaultState { get; init; }

    public required IReadOnlyList<StateBase> GameStates { get; init; }

    public bool IsInitialized { get; private set; }

    public StateBase? CurrentState { get; private set; }

    /// <summary>The state last asked for, which may not be current yet.</summary>
    public StateBase? StateLoading { get; private set; }

    /// <summary>
    /// Takes the first listed state that is a T or derives from it, and throws if there is none.
    /// </summary>
    public static T GetGameState<T>()
        where T : StateBase =>
        Instance.GameStates.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException("State Instance not found for for type T");

    public static void SwitchStateTo<T>()
        where T : StateBase => SwitchStateTo(GetGameState<T>());

    public static void SwitchStateTo(StateBase newState)
    {
        var manager = Instance;
        // Set before Enter, so that the state being entered already finds itself here.
        manager.StateLoading = newState;
        if (newState.DelayLoading)
        {
            newState.Enter(manager);
            return;
        }

        manager.MakeCurrent(newState);
        newState.Enter(manager);
        OnStateChanged?.Invoke(newState);
    }

    /// <summary>Makes a delayed state current. The state before it is exited even when that is the same one.</summary>
    public static void StateLoaded(StateBase newState)
    {
        newState.ReadyToLoad();
        Instance.MakeCurrent(newState);
        OnStateChanged?.Invoke(newState);
    }

    protected override void OnCreate() => ModuleManager.OnModulesCreated += HandleModulesCreated;

    protected override void OnUpdate()
    {
        if (!TimeManager.IsPausedOrRestarting)
        {
            CurrentState?.Update();
        }
    }

    protected override void OnDestroy()
    {
        ModuleManager.OnModulesCreated -= HandleModulesCreated;
        CurrentState?.Exit();
        base.OnDestroy();
    }

    private void MakeCurrent(StateBase state)
    {
        CurrentState?.Exit();
        CurrentState = state;
    }

    private void HandleModulesCreated()
    {
        // Unsubscribing first lets the default state be entered only once.
        ModuleManager.OnModulesCreated -= HandleModulesCreated;
        if (DefaultState is not null)
        {
            SwitchStateTo(DefaultState);
        }

        IsInitialized = true;
    }
}
