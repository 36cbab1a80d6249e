/*
 * Fires when a change to a number leaves it on the asked side of the fixed ValueToCompare.
 */
namespace Marrowfen.Tutorials;

public sealed class TutorialTriggerCheckIntData : TutorialVariableTrigger
{
    public required IntData IntData { get; init; }

    public int ValueToCompare { get; init; }

    protected override BaseData Watched => IntData;

    protected override bool Test() => ComparisonType.Compare(IntData.Value, ValueToCompare);
}
