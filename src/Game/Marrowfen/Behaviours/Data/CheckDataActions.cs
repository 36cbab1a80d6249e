/*
 * Branches on how a data variable compares with a fixed value or with another variable. The base
 * class holds the variable and the two slots, and the class below it adds an operator and the
 * wording of the label. Each sealed class reads the current value in UpdateAction, turns the
 * comparison into a bool and lets Branch choose the slot.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

/// <summary>Leaves through "True" or "False" by what a data variable holds.</summary>
public abstract class CheckDataAction<TData> : BranchedBehaviourAction
    where TData : BaseData
{
    public required TData DataVariable { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.TrueFalse;
}

/// <summary>
/// Adds an operator to the check. The bool check derives from the base directly, since it tests
/// equality alone.
/// </summary>
public abstract class CompareDataAction<TData> : CheckDataAction<TData>
    where TData : BaseData
{
    public ComparisonType ComparisonType { get; init; }

    /// <summary>
    /// Takes an object, so that either a number or another variable's name can stand on the right
    /// of the operator.
    /// </summary>
    protected string Describe(object other) => $"Check {DataVariable.Name} {ComparisonType.ToStringRepresentation()} {other}";
}

public sealed class CheckBoolDataAction : CheckDataAction<BoolData>
{
    public bool ValueToCheck { get; init; }

    public override string Name => $"Check {DataVariable.Name} == {ValueToCheck}";

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Branch(DataVariable.Value == ValueToCheck);
}

public sealed class CheckIntDataAction : CompareDataAction<IntData>
{
    public int ValueToCheck { get; init; }

    public override string Name => Describe(ValueToCheck);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, ValueToCheck));
}

public sealed class CheckDoubleDataAction : CompareDataAction<DoubleData>
{
    public double ValueToCheck { get; init; }

    public override string Name => Describe(ValueToCheck);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, ValueToCheck));
}

/// <summary>
/// Reads both variables at each update, so a change to either one can alter the branch taken.
/// </summary>
public sealed class CheckIntDataAgainstIntDataAction : CompareDataAction<IntData>
{
    public required IntData DataVariableToCheckAgainst { get; init; }

    public override string Name => Describe(DataVariableToCheckAgainst.Name);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, DataVariableToCheckAgainst.Value));
}
