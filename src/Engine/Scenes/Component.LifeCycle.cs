/*
 * Moves a component through creation, enabling, start and teardown as its object's activity and
 * its own Enabled flag change. SyncWithOwner creates it on the first activation, then SyncEnabled
 * compares the wanted state with IsActiveAndEnabled and calls back only on a difference.
 * ComponentScheduler drives Start and Step, and TearDown disables, stops routines and destroys, in
 * that order.
 */
namespace Engine;

public abstract partial class Component
{
    private bool _isTearingDown;

    /// <summary>The frame lists that hold an entry for this component; a disabled one is dropped when next visited.</summary>
    internal FrameCallbacks ListedFor { get; set; }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} is already on a scene object.");

    /// <summary>Brings the component in line with its object's activity. Returns true when that created it.</summary>
    internal bool SyncWithOwner()
    {
        var creates = Owner.IsActiveInHierarchy && !IsCreated && !_isTearingDown;
        if (creates)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        SyncEnabled();
        // Routines depend on the object's activity alone: clearing Enabled leaves them running.
        if (!Owner.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }

        return creates;
    }

    /// <summary>Told even while dormant, and before the move activates anything.</summary>
    internal virtual void OnParentChanged(bool keptWorldPlacement)
    {
    }

    internal void Start()
    {
        // A component may have been disabled since it was queued, or be queued twice; such an
        // entry does nothing, and enabling queues it again.
        if (IsActiveAndEnabled && !IsStarted)
        {
            IsStarted = true;
            // Enabling only queued it for its start. With IsStarted set, this call puts it on the
            // frame lists, and does so before OnStart, so a failure there doesn't cost it its
            // updates.
            Runtime.Service<ComponentScheduler>().List(this);
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Step(FrameCallbacks callback)
    {
        switch (callback)
        {
            case FrameCallbacks.FixedUpdate:
                OnFixedUpdate();
                break;
            case FrameCallbacks.Update:
                OnUpdate();
                break;
            default:
                OnLateUpdate();
                break;
        }
    }

    internal void NotifyFocus(bool hasFocus) =>
        Notify(hasFocus ? static c => c.OnFocusChanged(true) : static c => c.OnFocusChanged(false));

    internal void NotifyPause(bool isPaused) =>
        Notify(isPaused ? static c => c.OnPauseChanged(true) : static c => c.OnPauseChanged(false));

    internal void TearDown()
    {
        if (_isTearingDown)
        {
            return;
        }

        // Set first, because it makes SyncEnabled want the disabled state and keeps a callback
        // from enabling the component again.
        _isTearingDown = true;
        SyncEnabled();
        StopAllRoutines();
        Notify(static component => component.OnDestroy());
        // Set last, since Notify stays silent once it is true and OnDestroy would be skipped.
        IsDestroyed = true;
    }

    private void Notify(Action<Component> callback)
    {
        if (IsCreated && !IsDestroyed)
        {
            Log.Guard(this, callback);
        }
    }

    private void SyncEnabled()
    {
        var shouldRun = IsCreated && Enabled && !_isTearingDown && Owner.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        // Updated before the callback, so an OnEnable that clears Enabled sees a difference and
        // gets its OnDisable.
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Service<ComponentScheduler>().List(this);
        }

        Notify(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
