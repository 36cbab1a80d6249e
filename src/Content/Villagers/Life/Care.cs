/*
 * Builds the paired behaviours in which one villager helps another. The helper runs HealSick,
 * HealCurse or Bury and walks to the partner, while Wait holds the other in place until the pair
 * is done. Both cures share Cure, differing only in clip, skill and final action. The steps check
 * that the pair is still together before acting on the partner, since either may be called away
 * during a clip.
 */
using BehaviourSystem.Actions;
using Content.Behaviours;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>One villager tending to another who is sick, cursed or dead.</summary>
internal static class Care
{
    /// <summary>
    /// In percent. Cure turns it round: 100 - 70 leaves a 30 percent chance of giving up after each
    /// failure.
    /// </summary>
    private const int ChanceOfTryingAgain = 70;

    /// <summary>Bodies run this too, so it never walks.</summary>
    public static PeepBehaviour Wait => ForAnyAge("Pair-Wait", steps => steps
        .Branch(new IsAliveCheck(), alive => alive.IfSick(
            sick => sick.Play(Clips.Sick, 0, "Patient"),
            well => well.Play(Clips.Stand, 0, "Waiting")))
        .AwaitPartner());

    public static PeepBehaviour HealSick => Cure("HealSick", Clips.Heal, Skills.Type.Healing, new HealSickPeepAction());

    public static PeepBehaviour HealCurse => Cure("HealCurse", Clips.Pray, Skills.Type.Spirituality, new HealCursedPeepAction());

    /// <summary>
    /// The dead are laid to rest even while the crypt's door is shut, and somewhere quiet on an island without one.
    /// </summary>
    public static PeepBehaviour Bury => Behaviour.ForVillager(
        new PeepBehaviour { ID = "Pair-Bury", MinAge = 0, InterruptableByDraggingAnotherPeep = false },
        steps => steps
            .WalkToPartner("Farewell")
            .Play(Clips.Mourn, 3)
            .IfStillTogether()
            .Do(new CarryDeadPeepAction())
            .HeadFor(Landmarks.Crypt, "Bear", otherwise: lost => lost.Roam(500, "Bear"))
            .Do(new DropDeadPeepAction())
            .Play(Clips.Mourn, 3, "LayToRest")
            .IfStillTogether()
            .Do(new AddDeadPeepToCryptAction()));

    /// <summary>
    /// The walk happens once, outside the loop, and only the attempt repeats. Success must call
    /// End, or the loop would start treating a cured partner again. Failure plays Confused and then
    /// either quits or falls through to another round. The name also forms the other texts:
    /// HealSick gives the ID Pair-HealSick and the thoughts HealSick and HealSickFailed.
    /// </summary>
    private static PeepBehaviour Cure(
        string name, AnimationDefinitionBase clip, Skills.Type skill, GenericBehaviourAction cure) =>
        ForAnyAge($"Pair-{name}", steps => steps.WalkToPartner().Loop(attempt => attempt
            .IfStillTogether()
            .Play(clip, 4, name)
            .Attempt(
                skill,
                success: works => works.IfStillTogether().Do(cure).End(),
                failure: fails => fails.Play(Clips.Confused, 2.5f, $"{name}Failed")
                    .Maybe(100 - ChanceOfTryingAgain, quit => quit.End()))));
}
