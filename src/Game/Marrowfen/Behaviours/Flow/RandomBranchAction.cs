using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class RandomBranchAction : BranchedBehaviourAction
{
    /// <summary>Percent, by the rule of <see cref="RandomUtils.Chance"/>: even 0 takes "A" once in a hundred.</summary>
    public int ProbabilityOfA { get; init; } = 50;

    public override IReadOnlyList<string> SlotNames { get; } = ["A", "B"];

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Branch(RandomUtils.Chance(ProbabilityOfA));
}
