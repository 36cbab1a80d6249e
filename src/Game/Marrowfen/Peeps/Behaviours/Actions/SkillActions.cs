/*
 * Behaviour steps that attempt, raise, set or compare a villager's skills. Each does its work in
 * Act, within a single update. The attempt and the comparison pick a branch by their outcome,
 * while raising and setting a skill simply finish.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>One attempt to learn by doing.</summary>
public sealed class AttemptSkillAction : BranchedPeepAction
{
    public required Skills.Type SkillType { get; init; }

    /// <summary>While these hold the attempt cannot fail. An empty list never holds.</summary>
    public Conditions AutoSuccessConditions { get; init; } = new();

    public override string Name => $"{PrettyName} ({SkillType})";

    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add(() => $"Attempting skill '{SkillType}'...");
        // The count comes first so that an empty list cannot force a success, whatever Evaluate
        // makes of it.
        var isForced = AutoSuccessConditions.Count > 0 && AutoSuccessConditions.Evaluate();
        var succeeded = peep.Skills.AttemptSkill(SkillType, peep.Modifiers, isForced);
        peep.Log.Add(() => $"Attempt skill '{SkillType}' {(succeeded ? "success!" : "failed...")}");
        return Branch(succeeded);
    }
}

public sealed class IncrementSkillValueAction : PeepAction
{
    public required Skills.Type Stat { get; init; }

    public required int Value { get; init; }

    /// <summary>A strict percentage, unlike the game's other chances: 0 never raises the skill.</summary>
    public int Chance { get; init; } = 100;

    protected override ActionResult Act(Peep peep)
    {
        // A chance of 30 passes on rolls of 0 to 29. A roll that misses still finishes the step as
        // done, so the graph cannot tell the two apart.
        if (Rng.Range(0, 100) < Chance)
        {
            peep.Skills.IncrementSkill(Stat, Value);
        }

        return Done();
    }
}

public sealed class SetSkillValueAction : PeepAction
{
    public required Skills.Type Stat { get; init; }

    public required int Value { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        peep.Skills.SetSkill(Stat, Value);
        return Done();
    }
}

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

    /// <summary>
    /// With no requirements, All gives true and Any gives false. A range other than All is treated
    /// as Any.
    /// </summary>
    protected override ActionResult Act(Peep peep) => Branch(Range == CompareRange.All
        ? SkillRequirements.All(needed => needed.Compare(peep.Skills))
        : SkillRequirements.Any(needed => needed.Compare(peep.Skills)));
}
