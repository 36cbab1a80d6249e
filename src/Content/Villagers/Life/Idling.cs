/*
 * Supplies the lists that VillagerBehaviours.Table files under Nothing, Idle and Rainy. Each entry
 * pairs an ID with a callback that chains steps onto the Steps it is given, so the order of the
 * calls is the order of the performance. The entries of Nothing go through Breather or Stroll,
 * which put the special cases of sick and expecting villagers ahead of the ordinary steps. The
 * lists are properties without a backing field, so each read builds new behaviours.
 */
using Content.Behaviours;
using Marrowfen;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.Health;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Settings;
using Marrowfen.Villages;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>Passing the time: between any two things, and while a villager has no trade.</summary>
internal static class Idling
{
    /// <summary>
    /// Two decisions in three end here, so each lasts only a few seconds, and tells why a villager does no work.
    /// </summary>
    public static PeepBehaviour[] Nothing =>
    [
        ForAnyAge("AI-Stroll", steps => Stroll(steps, 190, "Stroll")),
        ForAnyAge("AI-Amble", steps => Stroll(steps, 130, "Wander").Play(Clips.Stand, 0.8f)),
        Breather("AI-Pause", Clips.Stand, "Pause"),
        Breather("AI-LookAround", Clips.LookAround, "LookAround"),
        Breather("AI-Stretch", Clips.Stretch, "Stretch"),
        Breather("AI-Fidget", Clips.Idle, "Fidget"),
    ];

    /// <summary>
    /// The first entry is built with ForAnyAge, so children can use it; the rest keep the usual
    /// minimum age. Worry compares with LT, so food exactly at FoodLowLevel does not qualify, and
    /// that level comes from a newly made FoodSettings when the list is built.
    /// </summary>
    public static PeepBehaviour[] Idle =>
    [
        ForAnyAge(BehaviourIds.Idle, steps => steps.Play(Clips.Idle, 3, "Pause", extra: 2)),
        Behaviour.ForVillager("AI-Available", steps => steps.Roam(160).Play(Clips.Wave, 2.5f, "Idle").Play(Clips.Idle, 2)),
        Behaviour.ForVillager("AI-Daydream", steps => steps.Branch(
            new IsDayTimeCheck(),
            day => day.Play(Clips.Think, 4, "Daydream", extra: 3),
            night => night.Play(Clips.Think, 4, "Nightdream", extra: 3))),
        Behaviour.ForVillager("AI-SitAbout", steps => steps.Roam(140).Play(Clips.Sit, 6, "SitAbout", extra: 4)),
        Behaviour.ForVillager("AI-Watch", steps => steps
            .WalkToOneOf(Landmarks.BusyPlaces).Play(Clips.Think, 3, "Watch").Roam(150)),
        Behaviour.ForVillager(
            new PeepBehaviour
            {
                ID = BehaviourIds.Worry,
                ResourceRequirements = [new(VillageResourceType.Food, ComparisonType.LT, new FoodSettings().FoodLowLevel)],
            },
            steps => steps
                .Maybe(40, look => look.HeadFor(Landmarks.FoodStore, "Worry")).Play(Clips.Worry, 4, "Worry").Roam(150, "Worry")),
    ];

    /// <summary>Each opens without a thought of its own, so that the one about the rain can be read.</summary>
    public static PeepBehaviour[] Rainy =>
    [
        Behaviour.ForVillager("AI-Shelter", steps => steps.Play(Clips.Shiver, 3).IfBuilt(Landmarks.Home, home => home
            .WalkTo(Landmarks.Home, pace: MoveType.Run).GoInside(Landmarks.Home, 4, "Shelter", extra: 3))),
        Behaviour.ForVillager("AI-Puddles", steps => steps.Play(Clips.LookAround, 3).Roam(150, "Puddles").Play(Clips.Play, 3)),
        Behaviour.ForVillager("AI-Drip", steps => steps.Play(Clips.Shiver, 4, extra: 2)),
    ];

    /// <summary>
    /// The checks run from most to least pressing, and each branch closes with End so that the
    /// ordinary clip is left to villagers who match none. A villager both sick and expecting shows
    /// Queasy, since sickness is asked first.
    /// </summary>
    private static PeepBehaviour Breather(string id, AnimationDefinitionBase clip, string thoughts) =>
        ForAnyAge(id, steps => steps
            .Branch(new CheckIsInWaterAction(), swimmer => swimmer.Roam(190, "MakingForShore").End())
            .IfSick(sick => sick.Play(Clips.Sick, 3, "Queasy").End())
            .IfExpecting(mother => mother.Play(Clips.Stand, 3, "ArmsFull").End())
            .Play(clip, 2, thoughts, extra: 1.5f));

    /// <summary>
    /// The sick and the expecting get a range of 90 in place of the caller's 190 or 130. Steps that
    /// a caller chains on, such as the short stand in AI-Amble, come after these branches.
    /// </summary>
    private static Steps Stroll(Steps steps, float range, string thoughts) => steps
        .IfSick(sick => sick.Roam(90, "Queasy").End())
        .IfExpecting(mother => mother.Roam(90, "ArmsFull").End())
        .Roam(range, thoughts);
}
