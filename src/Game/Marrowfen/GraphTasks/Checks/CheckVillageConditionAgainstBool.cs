/*
 * Passes when a village condition's current value equals the wanted one, so ValueB set to false
 * inverts the condition.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckVillageConditionAgainstBool : ConditionTask
{
    public required VillageCondition Condition { get; init; }

    public bool ValueB { get; init; } = true;

    public override string Info => $"{Condition} == {ValueB}";

    protected override bool Check() => Condition.Value == ValueB;
}
