/*
 * Hands a fixed value for one skill to the acting villager's skills and finishes in the same
 * update.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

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
