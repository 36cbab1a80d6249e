/*
 * Fires tutorial triggers from game events. Init subscribes to one event type, each event raised
 * then goes through the subclass's Test, and a pass raises OnTriggered for the card that owns the
 * trigger. StillHolds is not overridden here, so it stays true and a card queued by an event is
 * not dropped for having waited.
 */
using Marrowfen.GameEvents;
using Marrowfen.GodPowers;

namespace Marrowfen.Tutorials;

/// <summary>A trigger that is tested on every game event of one kind.</summary>
public abstract class TutorialEventTrigger<TEvent> : TutorialTriggerDefinition where TEvent : GameEvent
{
    public override void Init() => GameEventManager.Instance.Subscribe<TEvent>(HandleEvent);

    /// <summary>
    /// Existing may be null during teardown, when there is no manager left to unsubscribe from.
    /// </summary>
    public override void Deinit() => GameEventManager.Existing?.Unsubscribe<TEvent>(HandleEvent);

    protected abstract bool Test(TEvent gameEvent);

    private void HandleEvent(TEvent gameEvent) => NotifyTriggeredIf(Test(gameEvent));
}

public sealed class TutorialTriggerGodPowerUsed : TutorialEventTrigger<GodPowerUsedEvent>
{
    public required GodPowerType GodPowerType { get; init; }

    protected override bool Test(GodPowerUsedEvent gameEvent) => gameEvent.GodPowerType == GodPowerType;
}

public sealed class TutorialTriggerPeepSkillAcquired : TutorialEventTrigger<PeepSkillAcquiredEvent>
{
    public required Skills.Type SkillType { get; init; }

    public ComparisonType ComparisonType { get; init; }

    public int ValueToCompare { get; init; }

    /// <summary>
    /// Both parts must pass: the right skill at a level that fails the comparison does not fire.
    /// </summary>
    protected override bool Test(PeepSkillAcquiredEvent gameEvent) =>
        gameEvent.SkillType == SkillType && ComparisonType.Compare(gameEvent.SkillLevel, ValueToCompare);
}

public sealed class TutorialTriggerVillageOpened : TutorialEventTrigger<VillageOpenedEvent>
{
    public required string VillageId { get; init; }

    protected override bool Test(VillageOpenedEvent gameEvent) => gameEvent.VillageId == VillageId;
}
