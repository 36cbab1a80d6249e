using BehaviourSystem;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Behaviours;

/// <summary>Steps an entity's one active behaviour once a frame. Choosing behaviours is up to its listeners.</summary>
public sealed class BehaviourRunner : Component, IBehaviourRunner
{
    private readonly List<BaseBehaviour> _behaviourQueue = [];
    private Dictionary<string, BaseBehaviour> _behaviours = [];

    public event Action? OnBehavioursLoaded;

    /// <summary>With none when the runner ran dry. A listener may start another behaviour from inside the call.</summary>
    public event Action<BaseBehaviour?>? OnBehaviourChanged;

    public event Action? OnBehaviourStopped;

    /// <summary>The label of the behaviours that can be started by name.</summary>
    public string? AssetLabel { get; init; }

    public BaseInteractiveObject? Object { get; private set; }

    /// <summary>Until then a behaviour can be started but takes no step.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Always a copy, never the authored asset.</summary>
    public BaseBehaviour? ActiveBehaviour { get; private set; }

    public void SetCurrentBehaviour(BaseBehaviour? behaviour, bool clearQueue = true)
    {
        if (clearQueue)
        {
            _behaviourQueue.Clear();
        }

        ActiveBehaviour?.Dispose();
        ActiveBehaviour = behaviour?.Clone();
        ActiveBehaviour?.Run(this);
        OnBehaviourChanged?.Invoke(ActiveBehaviour);
    }

    public void SetCurrentBehaviour(string id, bool clearQueue = true) => SetCurrentBehaviour(_behaviours[id], clearQueue);

    public void InsertBehaviourAtEnd(BaseBehaviour behaviour) => _behaviourQueue.Add(behaviour);

    public void InsertBehaviourAtEnd(string id) => InsertBehaviourAtEnd(_behaviours[id]);

    /// <summary>Interrupts the active behaviour, which afterwards starts again from its root.</summary>
    public void InsertBehaviourIntoCurrent(BaseBehaviour behaviour)
    {
        if (ActiveBehaviour is not null)
        {
            _behaviourQueue.Insert(0, ActiveBehaviour.Source);
        }

        SetCurrentBehaviour(behaviour, clearQueue: false);
    }

    public void InsertBehaviourIntoCurrent(string id) => InsertBehaviourIntoCurrent(_behaviours[id]);

    /// <summary>Raises no <see cref="OnBehaviourChanged"/>, so a villager in the player's hand chooses nothing new.</summary>
    public void StopBehaviour()
    {
        _behaviourQueue.Clear();
        (ActiveBehaviour as PeepBehaviour)?.BehaviourInterruptedSignal?.Invoke(Owner, Owner, isGlobal: true);
        ActiveBehaviour?.Dispose();
        ActiveBehaviour = null;
        OnBehaviourStopped?.Invoke();
    }

    public void ResumeBehaviour()
    {
        if (ActiveBehaviour is null)
        {
            Advance();
        }
    }

    protected override void OnCreate()
    {
        Object = Owner.Get<BaseInteractiveObject>();
        LoadAsync().Forget();
    }

    protected override void OnUpdate()
    {
        if (ActiveBehaviour is null || !IsLoaded || TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        // When the last step itself started another behaviour, that new one is the one ended here.
        var status = ActiveBehaviour.UpdateBehaviour();
        if (status == BehaviourExecutionStatus.Failure)
        {
            Log.Error("Behaviour execution failure: " + ActiveBehaviour?.Name);
        }

        if (status != BehaviourExecutionStatus.InProgress)
        {
            Advance();
        }
    }

    protected override void OnDestroy() => ActiveBehaviour?.Dispose();

    private void Advance() => SetCurrentBehaviour(_behaviourQueue.Count > 0 ? _behaviourQueue.Pop(0) : null, clearQueue: false);

    private async Task LoadAsync()
    {
        // Never within the creation step: a villager is bound to its record only after it.
        await MainThread.NextFrame();
        if (AssetLabel is not null)
        {
            _behaviours = (await Assets.LoadLabelAsync<BaseBehaviour>(AssetLabel)).ToDictionary(behaviour => behaviour.Name);
        }

        if (this.IsAlive())
        {
            IsLoaded = true;
            OnBehavioursLoaded?.Invoke();
        }
    }
}
