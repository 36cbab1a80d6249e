/*
 * Holds at most one running behaviour: RunBehaviour replaces it, OnUpdate advances it while time
 * is not paused or restarting, and destruction disposes of it.
 */
using BehaviourSystem;

namespace Marrowfen.GodPowers;

/// <summary>Plays one behaviour to its end, beside whatever else its object does.</summary>
public sealed class GodPowerBehaviourRunner : Component, IBehaviourRunner
{
    public event Action<BaseBehaviour?>? OnBehaviourChanged;

    /// <summary>Not raised for a behaviour that another replaced.</summary>
    public event Action? OnBehaviourComplete;

    public bool IsLoaded => IsCreated;

    public BaseBehaviour? ActiveBehaviour { get; private set; }

    public void RunBehaviour(BaseBehaviour behaviour)
    {
        ActiveBehaviour?.Dispose();
        // A clone is run, so the behaviour passed in keeps no progress and can be used again.
        ActiveBehaviour = behaviour.Clone();
        ActiveBehaviour.Run(this);
        OnBehaviourChanged?.Invoke(ActiveBehaviour);
    }

    protected override void OnUpdate()
    {
        if (ActiveBehaviour is not null && !TimeManager.IsPausedOrRestarting
            && ActiveBehaviour.UpdateBehaviour() != BehaviourExecutionStatus.InProgress)
        {
            // Cleared before the event, so that a handler which starts another behaviour does not
            // have it wiped out here.
            ActiveBehaviour.Dispose();
            ActiveBehaviour = null;
            OnBehaviourComplete?.Invoke();
        }
    }

    protected override void OnDestroy() => ActiveBehaviour?.Dispose();
}
