/*
 * Reads an int variable at each update and branches on its comparison with ValueToCheck, by the
 * operator the base class holds.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

public sealed class CheckIntDataAction : CompareDataAction<IntData>
{
    public int ValueToCheck { get; init; }

    public override string Name => Describe(ValueToCheck);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, ValueToCheck));
}
