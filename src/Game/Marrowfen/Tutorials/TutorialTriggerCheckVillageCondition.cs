/*
 * Fires when a village condition changes to a value that passes the comparison. The same test
 * serves as StillHolds, so a card whose condition has lapsed while it waited its turn is not
 * shown.
 */
namespace Marrowfen.Tutorials;

public sealed class TutorialTriggerCheckVillageCondition : TutorialTriggerDefinition
{
    public required VillageCondition VillageCondition { get; init; }

    public ComparisonType ComparisonType { get; init; }

    public bool ValueToCompare { get; init; } = true;

    public override void Init() => VillageCondition.OnModified += HandleModified;

    public override void Deinit() => VillageCondition.OnModified -= HandleModified;

    public override bool StillHolds() => CompareFlags(VillageCondition.Value, ComparisonType, ValueToCompare);

    private void HandleModified() => NotifyTriggeredIf(StillHolds());
}
