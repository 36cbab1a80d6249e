/*
 * Holds the rolls that settle whether a villager wants to work and at which skill. DecideOnWork
 * picks a skill from strength, preference and chance, and ShouldWorkOnPredisposedObject settles a
 * return to the remembered workplace. Neither looks for a workplace or touches a decision result.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed partial class PeepAIDecisionWork
{
    /// <summary>The trades a villager takes up by itself. Of two equally strong ones the earlier wins.</summary>
    private static readonly Skills.Type[] DefaultSkills =
    [
        Skills.Type.Farming, Skills.Type.Breeding, Skills.Type.Construction,
        Skills.Type.Healing, Skills.Type.Gathering, Skills.Type.Research,
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below DefaultSkills, which
    /// would otherwise still be null here.
    /// </summary>
    private static readonly Skills.Type[] SkillsWithoutBreeding =
        [.. DefaultSkills.Where(skill => skill != Skills.Type.Breeding)];

    /// <summary>The skill the villager feels like practising; none for no work.</summary>
    public static Skills.Type DecideOnWork(Peep peep, Village village, bool isSimulating)
    {
        var modifiers = village.GameSettings.DecisionModifiers;
        if (RandomUtils.Chance(modifiers.ChanceOfNotWorking) || WorkIsDisliked(peep, modifiers))
        {
            return Skills.Type.None;
        }

        var (skill, value) = GetStrongestSkill(peep, GetAvailableSkills(peep, isSimulating), modifiers);
        // A value of 0 or 1 never leads to work. Above that, skill raises the odds: a value of 40
        // with a modifier of 10 rolls against 50.
        return value > 1 && RandomUtils.Chance(value + modifiers.MotivatorModifier) ? skill : Skills.Type.None;
    }

    /// <summary>
    /// Liking work settles it. Otherwise the first roll alone can refuse, and the second, at twice
    /// the chance, refuses only with abundant food or a dislike of work.
    /// </summary>
    public static bool ShouldWorkOnPredisposedObject(Peep peep, Village village)
    {
        var chance = village.GameSettings.DecisionModifiers.ChanceOfIgnoringPredisposition;
        var ignoresHabit = RandomUtils.Chance(chance);
        var thinksTwice = RandomUtils.Chance(2 * chance);
        if (peep.Preferences.IsLiked(Likeables.Work))
        {
            return true;
        }

        return !ignoresHabit && !(thinksTwice && (village.IsFoodAbundant() || peep.Preferences.IsDisliked(Likeables.Work)));
    }

    private static bool WorkIsDisliked(Peep peep, DecisionModifiers modifiers) =>
        peep.Preferences.IsDisliked(Likeables.Work) && RandomUtils.Chance(modifiers.ChanceOfWorkDislike);

    /// <summary>
    /// In live play Breeding is no candidate, so it is chosen only as the preferred skill.
    /// </summary>
    private static Skills.Type[] GetAvailableSkills(Peep peep, bool isSimulating) =>
        isSimulating && peep.ReproductionInfo.IsAutoBreedEnabled ? DefaultSkills : SkillsWithoutBreeding;

    /// <summary>The preferred skill may take over although it is no candidate.</summary>
    private static (Skills.Type Skill, int Value) GetStrongestSkill(
        Peep peep, Skills.Type[] candidates, DecisionModifiers modifiers)
    {
        var best = (Skill: Skills.Type.None, Value: 0);
        foreach (var candidate in candidates)
        {
            var value = peep.Skills.GetSkill(candidate);
            // The roll is made only for a skill that would take the lead. With Farming 60 and
            // Healing 40, passing over Farming lets Healing win.
            if (value > best.Value && !RandomUtils.Chance(modifiers.ChanceOfNotUsingSkills))
            {
                best = (candidate, value);
            }
        }

        // The preferred skill brings its own value, however low, so DecideOnWork can still turn it
        // down.
        var preferred = peep.Skills.PreferredSkill;
        return preferred != Skills.Type.None && preferred != best.Skill
            && RandomUtils.Chance(modifiers.ChanceOfUsingPreferredSkill)
            ? (preferred, peep.Skills.GetSkill(preferred))
            : best;
    }
}
