/*
 * Hides an entity when the step is entered, keeps the step in progress until its time is up, then
 * shows the entity again. The base class owns the timing, and each subclass decides how visibility
 * is switched and whether an early stop undoes it.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Wildlife;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Takes the entity out of sight for a while.</summary>
public abstract class HideAction : TimedAction
{
    /// <summary>Real seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>
    /// Without an entity no timer is started here, and UpdateAction reports the failure.
    /// </summary>
    public override void EnterAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return;
        }

        // The random part only lengthens the stay: a Duration of 5 with a RandomDuration of 2
        // gives between 5 and 7 seconds.
        var seconds = Duration + Rng.Range(0, RandomDuration);
        StartTiming(seconds);
        SetVisible(entity, false);
        entity.Selectable?.Deselect();
        entity.Log.Add(() => $"Hiding for {seconds}s...");
        ShowThoughts(entity);
    }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (!IsTiming || behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        if (!IsTimeUp())
        {
            return ActionResult.InProgress;
        }

        SetVisible(entity, true);
        entity.Log.Add(" - Done hiding!");
        return Done();
    }

    protected abstract void SetVisible(BaseInteractiveObject entity, bool isVisible);
}

/// <summary>The villager comes out again also when the behaviour is stopped early.</summary>
public sealed class HidePeepAction : HideAction
{
    /// <summary>
    /// Skips an entity whose owner is being destroyed, since it has no appearance left to restore.
    /// </summary>
    public override void ExitAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is { Owner.IsBeingDestroyed: false } entity)
        {
            SetVisible(entity, true);
        }
    }

    protected override void SetVisible(BaseInteractiveObject entity, bool isVisible) =>
        entity.StatusAppearanceController?.SetVisible(isVisible);
}

/// <summary>For the lemur and the dolphin alike. A pet whose hiding is stopped early stays hidden.</summary>
public sealed class HidePetAction : HideAction
{
    /// <summary>
    /// An entity without an IHideablePet component stays visible, yet the step still runs its full
    /// time.
    /// </summary>
    protected override void SetVisible(BaseInteractiveObject entity, bool isVisible) =>
        entity.Owner.Get<IHideablePet>()?.SetVisible(isVisible);
}
