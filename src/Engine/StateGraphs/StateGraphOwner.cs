namespace Engine.StateGraphs;

/// <summary>
/// Runs a state machine on its object. The first state is entered in the first update, after every start step of the
/// scene, and at most one transition is taken in a frame. A state that stays current for two frames has settled.
/// </summary>
public sealed class StateGraphOwner : Component
{
    private GraphState? _entered;

    public required IReadOnlyList<GraphState> States { get; init; }

    public Blackboard Blackboard { get; init; } = new();

    /// <summary>Before the first update, the state it will start in.</summary>
    public GraphState? CurrentState => _entered ?? (States.Count > 0 ? States[0] : null);

    /// <summary>Leaves the current state for the named one at once, even when that is the same state.</summary>
    public void SwitchTo(string stateName)
    {
        if (States.FirstOrDefault(each => each.Name == stateName) is { } state)
        {
            Enter(state);
        }
        else
        {
            Log.Error($"The state graph of '{Owner.Name}' has no state '{stateName}'.");
        }
    }

    protected override void OnCreate()
    {
        foreach (var state in States)
        {
            state.Tasks.ForEach(task => task.Attach(this));
            state.Transitions.ForEach(transition => transition.Condition?.Attach(this));
        }
    }

    protected override void OnUpdate()
    {
        if (_entered is null && States.Count > 0)
        {
            Enter(States[0]);
        }

        if (_entered is not { } state)
        {
            return;
        }

        var isFinished = true;
        foreach (var task in state.Tasks)
        {
            Run(task, static each => each.Update());
            isFinished &= !task.IsRunning;
        }

        foreach (var transition in state.Transitions)
        {
            if (_entered == state && (transition.Condition?.Evaluate() ?? isFinished))
            {
                SwitchTo(transition.Target);
                return;
            }
        }
    }

    protected override void OnDestroy() => SetWatching(false);

    private void Enter(GraphState state)
    {
        SetWatching(false);
        _entered?.Tasks.ForEach(task => Run(task, static each => each.Interrupt()));
        _entered = state;
        SetWatching(true);

        // A task may itself switch the state, which ends this one's entry.
        for (var index = 0; index < state.Tasks.Count && _entered == state; index++)
        {
            Run(state.Tasks[index], static each => each.Enter());
        }
    }

    private void SetWatching(bool watching) => _entered?.Transitions.ForEach(each => each.Condition?.SetWatching(watching));

    private void Run(ActionTask task, Action<ActionTask> step)
    {
        try
        {
            step(task);
        }
        catch (Exception exception)
        {
            task.Abandon();
            Log.Error($"Task '{task.Info}' failed in state '{_entered}' of '{Owner.Name}': {exception}");
        }
    }
}
