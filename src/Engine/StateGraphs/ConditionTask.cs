namespace Engine.StateGraphs;

/// <summary>A test that a transition makes every frame while its state is current.</summary>
public abstract class ConditionTask : GraphTask
{
    private bool _hasReportedFault;

    public bool Invert { get; set; }

    /// <summary>
    /// A condition that throws does not hold, inverted or not, and the state's other transitions are still tried.
    /// </summary>
    public bool Evaluate()
    {
        try
        {
            return Check() != Invert;
        }
        catch (Exception exception)
        {
            // Reported once, since it is asked again in every frame.
            if (!_hasReportedFault)
            {
                _hasReportedFault = true;
                Log.Error($"Condition {GetType().Name} of '{Graph?.Owner.Name}' could not be checked: {exception}");
            }

            return false;
        }
    }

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
