using BehaviourSystem.Actions;

namespace BehaviourSystem;

/// <summary>
/// A graph of actions. The authored asset is never run: a runner steps a <see cref="Clone"/>, which shares the graph
/// and copies each action only as it enters it.
/// </summary>
public abstract class BaseBehaviour : Asset, IDisposable
{
    private BaseBehaviour? _source;
    private bool _isDisposed;

    public RootBehaviourAction RootAction { get; init; } = new();

    public IBehaviourRunner? Runner { get; private set; }

    public AbstractBehaviourAction? CurrentAction { get; private set; }

    /// <summary>The authored asset that this is a run of, or the asset itself.</summary>
    public BaseBehaviour Source => _source ?? this;

    /// <summary>Every action that can be reached from the root.</summary>
    public IEnumerable<AbstractBehaviourAction> Actions
    {
        get
        {
            List<AbstractBehaviourAction> found = [RootAction];
            for (var index = 0; index < found.Count; index++)
            {
                found.AddRange([.. found[index].OutputTransitions.Select(each => each.To).Except(found)]);
            }

            return found.Skip(1);
        }
    }

    /// <summary>A fresh run, also when called on a running copy.</summary>
    public BaseBehaviour Clone()
    {
        var copy = (BaseBehaviour)Source.MemberwiseClone();
        copy._source = Source;
        copy.Name = Source.Name + "(Clone)";
        return copy;
    }

    public void Run(IBehaviourRunner runner)
    {
        Runner = runner;
        SetCurrentAction(RootAction);
    }

    /// <summary>Updates one action. When it succeeds its successor is entered, and first updated by the next step.</summary>
    public BehaviourExecutionStatus UpdateBehaviour()
    {
        if (CurrentAction is null)
        {
            return BehaviourExecutionStatus.InProgress;
        }

        try
        {
            var (status, next) = CurrentAction.UpdateAction(this);
            if (status != ActionResult.Status.Success)
            {
                return status == ActionResult.Status.Failure
                    ? BehaviourExecutionStatus.Failure
                    : BehaviourExecutionStatus.InProgress;
            }

            // An action can end its own run (a cure makes the villager choose anew); nothing would exit its successor.
            if (!_isDisposed)
            {
                SetCurrentAction(next);
            }

            return next is null ? BehaviourExecutionStatus.Success : BehaviourExecutionStatus.InProgress;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return BehaviourExecutionStatus.Failure;
        }
    }

    /// <summary>
    /// Exits the current action, once, and leaves it current and unmarked: only a step marks an action done. The copy stays
    /// safe to call: walks report back long after. An exit that throws is logged, so that whoever ends the copy still stops
    /// or replaces it.
    /// </summary>
    public virtual void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        try
        {
            if (CurrentAction is { ProgressState: AbstractBehaviourAction.ActionState.Running } action)
            {
                action.ExitAction(this);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetCurrentAction(AbstractBehaviourAction? action)
    {
        ExitCurrentAction();
        CurrentAction = action?.Clone();
        if (CurrentAction is not null)
        {
            CurrentAction.ProgressState = AbstractBehaviourAction.ActionState.Running;
            CurrentAction.EnterAction(this);
        }
    }

    // Marked before the exit, so that an exit that throws is not run again when the copy is ended.
    private void ExitCurrentAction()
    {
        if (CurrentAction is { ProgressState: AbstractBehaviourAction.ActionState.Running } action)
        {
            action.ProgressState = AbstractBehaviourAction.ActionState.Completed;
            action.ExitAction(this);
        }
    }
}
