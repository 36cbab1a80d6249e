namespace Marrowfen.Tutorials;

public sealed class TutorialTriggerCheckVillageCondition : TutorialTriggerDefinition
{
    public required VillageCondition VillageCondition { get; init; }

    public ComparisonType ComparisonType { get; init; }

    public bool ValueToCompare { get; init; } = true;

    public override void Init() => VillageCondition.OnModified += HandleModified;

    public override void Deinit() => VillageCondition.OnModified -= HandleModified;

    private void HandleModified() => NotifyTriggeredIf(CompareFlags(VillageCondition.Value, ComparisonType, ValueToCompare));
}
