/*
 * Compares two int variables, both read at update time, so a change to either one can alter the
 * branch that is taken.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

public sealed class CheckIntDataAgainstIntDataAction : CompareDataAction<IntData>
{
    public required IntData DataVariableToCheckAgainst { get; init; }

    public override string Name => Describe(DataVariableToCheckAgainst.Name);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(DataVariable.Value, DataVariableToCheckAgainst.Value));
}
