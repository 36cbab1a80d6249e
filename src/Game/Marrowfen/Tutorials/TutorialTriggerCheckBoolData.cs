/*
 * Fires when a change to a flag leaves it comparing as asked with ValueToCompare; only EQ and NE
 * can ever pass.
 */
namespace Marrowfen.Tutorials;

public sealed class TutorialTriggerCheckBoolData : TutorialVariableTrigger
{
    public required BoolData BoolData { get; init; }

    public bool ValueToCompare { get; init; } = true;

    protected override BaseData Watched => BoolData;

    protected override bool Test() => CompareFlags(BoolData.Value, ComparisonType, ValueToCompare);
}
