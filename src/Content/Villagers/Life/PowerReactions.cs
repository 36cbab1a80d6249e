/*
 * Builds one behaviour for each GodPowerType, which VillagerBehaviours.All adds to those that can
 * be started by name. To picks the steps by power, and Learn, Quicken and Flee each extend the
 * chain they are given and return it, so they can be nested: the inner call's steps come first.
 */
using Content.Behaviours;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.GodPowers;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>What being struck by a god power does to a villager. Only light does anything for a body.</summary>
internal static class PowerReactions
{
    /// <summary>
    /// Goes through the whole enum, so a newly added power gets an entry without a change here;
    /// until it has an arm in To, it falls to the last one and the villager just flees.
    /// </summary>
    public static Dictionary<GodPowerType, IReadOnlyList<PeepBehaviour>> All =>
        Enum.GetValues<GodPowerType>().ToDictionary(power => power, IReadOnlyList<PeepBehaviour> (power) => [To(power)]);

    private static PeepBehaviour To(GodPowerType power) => ForAnyAge($"Power-{power}", steps =>
    {
        // Both names follow the enum: Light gives the ID Power-Light and the thoughts
        // StruckByLight, so renaming a member changes both.
        var thoughts = $"StruckBy{power}";
        _ = power switch
        {
            // These two act at once: during a lead-in a passing mourner or healer could claim the villager and waste the power.
            GodPowerType.Light => steps.Do(new GodPowerLightAction()).Play(Clips.Levitate, 2, thoughts),
            GodPowerType.Youth => steps.IfAlive().Do(new GodPowerYouthAction()).Play(Clips.Levitate, 2, thoughts),
            GodPowerType.Levitate => steps.IfAlive().Play(Clips.Levitate, 5, thoughts).Play(Clips.Dropped, 0.5f),
            GodPowerType.Butterfly => Learn(steps, Skills.Type.Farming).Play(Clips.Cheer, 2, thoughts).Play(Clips.Dance, 3),
            GodPowerType.Fog =>
                Learn(steps, Skills.Type.Spirituality).Play(Clips.Confused, 2, thoughts).Play(Clips.LookAround, 2.5f),
            GodPowerType.Timewarp => Quicken(steps).Play(Clips.Confused, 2, thoughts).Roam(260, "Quickened"),
            GodPowerType.Whirlwind => Learn(steps, Skills.Type.Exploration)
                .Play(Clips.Dragged, 2, thoughts).Play(Clips.Dropped, 0.5f).Play(Clips.Confused, 2),
            GodPowerType.Earthquake => Flee(Learn(steps, Skills.Type.Construction), thoughts),
            GodPowerType.Lightning => Flee(Learn(steps, Skills.Type.Research), thoughts),
            _ => Flee(steps.IfAlive(), thoughts),
        };
    });

    /// <summary>
    /// IfAlive goes first so that a body gains no skill, and the gain of 3 comes before any clip
    /// the caller adds.
    /// </summary>
    private static Steps Learn(Steps steps, Skills.Type skill) =>
        steps.IfAlive().Do(new IncrementSkillValueAction { Stat = skill, Value = 3 });

    /// <summary>Until the island is left.</summary>
    private static Steps Quicken(Steps steps) =>
        steps.IfAlive().Do(new ApplyPeepModifierAction { PeepModifierType = PeepModifierType.WalkSpeed, ModifierValue = 0.3f });

    /// <summary>
    /// Does not check for life itself, so callers pass steps that have been through IfAlive. For
    /// Earthquake the chain is the check, the gain in Construction, a 1.2 second start, the run,
    /// then the worry.
    /// </summary>
    private static Steps Flee(Steps steps, string thoughts) =>
        steps.Play(Clips.Startled, 1.2f, thoughts).Roam(300, thoughts, MoveType.Run).Play(Clips.Worry, 2);
}
