/*
 * Fires tutorial triggers from changes to saved variables. The base class listens to Watched
 * between Init and Deinit, and subclasses supply the variable and the Test that decides whether a
 * change counts. StillHolds keeps its default of true, so a card still shows if the variable has
 * changed back meanwhile.
 */
namespace Marrowfen.Tutorials;

/// <summary>A trigger that is tested whenever one variable changes.</summary>
public abstract class TutorialVariableTrigger : TutorialTriggerDefinition
{
    public ComparisonType ComparisonType { get; init; }

    protected abstract BaseData Watched { get; }

    public override void Init() => Watched.OnModified += HandleModified;

    public override void Deinit() => Watched.OnModified -= HandleModified;

    protected abstract bool Test();

    /// <summary>
    /// The arguments go unused, because Test reads the variables themselves.
    /// </summary>
    private void HandleModified(string name, object? value) => NotifyTriggeredIf(Test());
}

public sealed class TutorialTriggerCheckBoolData : TutorialVariableTrigger
{
    public required BoolData BoolData { get; init; }

    public bool ValueToCompare { get; init; } = true;

    protected override BaseData Watched => BoolData;

    /// <summary>
    /// With ValueToCompare true, a flag turning false passes only under NE.
    /// </summary>
    protected override bool Test() => CompareFlags(BoolData.Value, ComparisonType, ValueToCompare);
}

public sealed class TutorialTriggerCheckIntData : TutorialVariableTrigger
{
    public required IntData IntData { get; init; }

    public int ValueToCompare { get; init; }

    protected override BaseData Watched => IntData;

    protected override bool Test() => ComparisonType.Compare(IntData.Value, ValueToCompare);
}

public sealed class TutorialTriggerCheckIntDataAgainstIntData : TutorialVariableTrigger
{
    public required IntData IntData { get; init; }

    /// <summary>Read, but not watched.</summary>
    public required IntData IntDataToCompare { get; init; }

    protected override BaseData Watched => IntData;

    /// <summary>
    /// Under EQ, with IntData at 3, the other variable dropping from 5 to 3 fires nothing until
    /// IntData next reports a change.
    /// </summary>
    protected override bool Test() => ComparisonType.Compare(IntData.Value, IntDataToCompare.Value);
}
