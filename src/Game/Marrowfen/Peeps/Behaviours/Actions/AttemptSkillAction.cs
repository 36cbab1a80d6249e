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
        var isForced = AutoSuccessConditions.Count > 0 && AutoSuccessConditions.Evaluate();
        var succeeded = peep.Skills.AttemptSkill(SkillType, peep.Modifiers, isForced);
        peep.Log.Add(() => $"Attempt skill '{SkillType}' {(succeeded ? "success!" : "failed...")}");
        return Branch(succeeded);
    }
}
