namespace States;

/// <summary>One of the application's states: loading, the main menu or a village.</summary>
public abstract class StateBase : Asset
{
    /// <summary>
    /// When true, a switch only enters the state; it becomes current once it calls <see cref="DelayedLoadDone"/>.
    /// </summary>
    public virtual bool DelayLoading => false;

    public abstract void Enter(StateManager manager);

    /// <summary>Runs just before a delayed state becomes current.</summary>
    public virtual void ReadyToLoad()
    {
    }

    public virtual void Update()
    {
    }

    public abstract void Exit();

    protected void DelayedLoadDone() => StateManager.StateLoaded(this);
}
