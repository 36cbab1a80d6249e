using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class SkillsCompareAction : BranchedPeepAction
{
    public enum CompareRange
    {
        All,
        Any,
    }

    public CompareRange Range { get; init; }

    public IReadOnlyList<SkillRequirement> SkillRequirements { get; init; } = [];

    public override IReadOnlyList<string> SlotNames => Ports.TrueFalse;

    protected override ActionResult Act(Peep peep) => Branch(Range == CompareRange.All
        ? SkillRequirements.All(needed => needed.Compare(peep.Skills))
        : SkillRequirements.Any(needed => needed.Compare(peep.Skills)));
}
