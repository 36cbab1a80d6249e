using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;
using Marrowfen.Wildlife;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>
/// Takes the entity out of sight for a while. The time is authored in real seconds and counted on the village clock.
/// </summary>
public abstract class HideAction : GenericBehaviourAction
{
    private double _worldSecondsLeft;

    public required float Duration { get; init; }

    /// <summary>Up to this many seconds are added at random.</summary>
    public float RandomDuration { get; init; }

    /// <summary>The object that the thoughts name, if any.</summary>
    public InteractiveObjectDefinition? ObjectForThoughts { get; init; }

    public IReadOnlyList<LocalizedString> Thoughts { get; init; } = [];

    public override void EnterAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity || Village.Instance is not { } village)
        {
            return;
        }

        var seconds = Duration + Rng.Range(0, RandomDuration);
        _worldSecondsLeft = seconds * village.GameSettings.Time.SimTimeMultiplier;
        SetVisible(entity, false);
        entity.Selectable?.Deselect();
        entity.Log.Add($"Hiding for {seconds}s...");
        if (ObjectForThoughts is null)
        {
            entity.SetObserveString(Thoughts);
        }
        else if (village.Objects.GetObject(ObjectForThoughts.ID) is { } place)
        {
            entity.SetObserveString(Thoughts, place.DisplayName.ColorTag(ObjectForThoughts.DisplayNameColor));
        }
    }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity || Village.Instance is not { } village)
        {
            return ActionResult.Failed;
        }

        if (_worldSecondsLeft > 0)
        {
            _worldSecondsLeft -= village.TimeManager.DeltaTime;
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
    protected override void SetVisible(BaseInteractiveObject entity, bool isVisible) =>
        entity.Owner.Get<IHideablePet>()?.SetVisible(isVisible);
}
