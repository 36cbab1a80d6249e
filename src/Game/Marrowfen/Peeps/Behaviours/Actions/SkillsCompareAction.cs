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

    /// <summary>A range it does not know ends the behaviour as failed rather than guessing a branch.</summary>
    protected override ActionResult Act(Peep peep) => Range switch
    {
        CompareRange.All => Branch(SkillRequirements.All(needed => needed.Compare(peep.Skills))),
        CompareRange.Any => Branch(SkillRequirements.Any(needed => needed.Compare(peep.Skills))),
        _ => ActionResult.Failed,
    };
}
