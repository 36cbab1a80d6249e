/*
 * Fires when IntData changes and then compares as asked with a second variable, whose value is
 * read at that moment.
 */
namespace Marrowfen.Tutorials;

public sealed class TutorialTriggerCheckIntDataAgainstIntData : TutorialVariableTrigger
{
    public required IntData IntData { get; init; }

    /// <summary>Read, but not watched.</summary>
    public required IntData IntDataToCompare { get; init; }

    protected override BaseData Watched => IntData;

    protected override bool Test() => ComparisonType.Compare(IntData.Value, IntDataToCompare.Value);
}
