using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class IncrementSkillValueAction : PeepAction
{
    public required Skills.Type Stat { get; init; }

    public required int Value { get; init; }

    /// <summary>A strict percentage, unlike the game's other chances: 0 never raises the skill.</summary>
    public int Chance { get; init; } = 100;

    protected override ActionResult Act(Peep peep)
    {
        if (Rng.Range(0, 100) < Chance)
        {
            peep.Skills.IncrementSkill(Stat, Value);
        }

        return Done();
    }
}
