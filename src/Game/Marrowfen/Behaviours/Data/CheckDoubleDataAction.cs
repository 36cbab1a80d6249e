/*
 * Compares a double variable, on the left of the operator, with the fixed ValueToCheck and
 * branches on the result.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

public sealed class CheckDoubleDataAction : CompareDataAction<DoubleData>
{
    public double ValueToCheck { get; init; }

    public override string Name => Describe(ValueToCheck);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, ValueToCheck));
}
