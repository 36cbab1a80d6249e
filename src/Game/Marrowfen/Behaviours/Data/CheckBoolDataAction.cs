/*
 * Compares a bool variable with ValueToCheck at each update, so a check for false leaves through
 * "True" while the variable is false.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

public sealed class CheckBoolDataAction : CheckDataAction<BoolData>
{
    public bool ValueToCheck { get; init; }

    public override string Name => $"Check {DataVariable.Name} == {ValueToCheck}";

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Branch(DataVariable.Value == ValueToCheck);
}
