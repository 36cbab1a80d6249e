namespace Engine.StateGraphs;

/// <summary>A step of a state. It runs from the state's entry until it calls <see cref="End"/> or the state is left.</summary>
public abstract class ActionTask : GraphTask
{
    public bool IsRunning { get; private set; }

    /// <summary>How the last run ended.</summary>
    public bool Succeeded { get; private set; }

    internal void Enter()
    {
        IsRunning = true;
        OnEnter();
    }

    internal void Update()
    {
        if (IsRunning)
        {
            OnUpdate();
        }
    }

    internal void Interrupt() => Stop(succeeded: false, interrupted: true);

    internal void Abandon() => (IsRunning, Succeeded) = (false, false);

    /// <summary>Runs <see cref="OnStop"/> before it returns.</summary>
    protected void End(bool success = true) => Stop(success, interrupted: false);

    protected abstract void OnEnter();

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnStop(bool interrupted)
    {
    }

    private void Stop(bool succeeded, bool interrupted)
    {
        if (IsRunning)
        {
            (IsRunning, Succeeded) = (false, succeeded);
            OnStop(interrupted);
        }
    }
}

/// <summary>An action on a component of the graph's object.</summary>
public abstract class ActionTask<TAgent> : ActionTask
    where TAgent : class
{
    protected TAgent Agent => field ??= FindAgent<TAgent>();
}
