namespace Engine.StateGraphs;

/// <summary>A test that a transition makes every frame while its state is current.</summary>
public abstract class ConditionTask : GraphTask
{
    public bool Invert { get; set; }

    public bool Evaluate() => Check() != Invert;

    /// <summary>Told when the transition's state is entered (true) and left (false).</summary>
    protected internal virtual void SetWatching(bool watching)
    {
    }

    protected abstract bool Check();
}

/// <summary>A test of a component of the graph's object.</summary>
public abstract class ConditionTask<TAgent> : ConditionTask
    where TAgent : class
{
    protected TAgent Agent => field ??= FindAgent<TAgent>();
}
