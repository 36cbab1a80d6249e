/*
 * Covers a couple's paired behaviours: trying for a baby, a plain embrace, and the reactions when
 * one is refused. Breed brings the two together, takes them to the love shack or lets them dance
 * outdoors, and finishes in Attempt on either route. The outdoor route ends straight after its
 * attempt, or it would carry on to the shack and try twice. Refusals makes a pair of behaviours
 * for one reason, one for each partner, with IDs from BehaviourIds.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Sounds;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.AI.Interactions;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>A couple trying for a baby, or showing why they do not.</summary>
internal static class Courtship
{
    /// <summary>
    /// Both run this and both make the attempt, so each waits a moment for the other before looking at the outcome.
    /// </summary>
    public static PeepBehaviour Breed => Behaviour.ForVillager(
        new PeepBehaviour { ID = "Pair-Breed", InterruptableByDraggingAnotherPeep = false },
        steps => steps
            .Branch(new IsManCheck(), he => he.WalkToPartner("Court"), she => she.Play(Clips.Listen, 1.3f, "Court"))
            .Play(Clips.Embrace, 2.5f)
            .HeadFor(Landmarks.LoveShack, "HandInHand", otherwise: outdoors => outdoors.Play(Clips.Dance, 3).Then(Attempt).End())
            .GoInside(Landmarks.LoveShack, 5, "Private")
            .Then(Attempt));

    /// <summary>
    /// The clip plays between EmbraceAction and ConcludeEmbraceAction, so the two must stay on
    /// either side of it. The check comes after the walk because the partner may have left
    /// meanwhile.
    /// </summary>
    public static PeepBehaviour Embrace => Behaviour.ForVillager("Pair-Embrace", steps => steps
        .WalkToPartner("Embrace")
        .IfStillTogether()
        .Do(new EmbraceAction())
        .Play(Clips.Embrace, 2.5f)
        .Do(new ConcludeEmbraceAction()));

    public static PeepBehaviour NotNow =>
        ForAnyAge("Pair-NotNow", steps => steps.Play(Clips.Refuse, 2, "NotNow").Play(Clips.Worry, 2.5f));

    /// <summary>The suitor's and the other's reaction.</summary>
    public static PeepBehaviour[] Refusals(BreedFailure reason) =>
    [
        ForAnyAge(BehaviourIds.BreedFail(reason, isInstigator: true), steps => steps
            .WalkToPartner($"{reason}Instigator").Play(Clips.Talk, 2).Play(Clips.Confused, 2.5f)),
        ForAnyAge(BehaviourIds.BreedFail(reason, isInstigator: false), steps => steps
            .Play(Clips.Listen, 2.5f, $"{reason}Other").Play(Clips.Refuse, 2.5f)),
    ];

    /// <summary>
    /// BreedAction is given no branches, so the steps go on whatever it returns, and the outcome is
    /// read from IfExpecting after the 1.5 pause. Shortening that pause could let one partner look
    /// before the other has made the attempt. The happy path must End, or it would run on into the
    /// disappointed reactions, where the age check chooses laughter over confusion.
    /// </summary>
    private static void Attempt(Steps steps) => steps
        .IfStillTogether()
        .Branch(new BreedAction())
        .Play(Clips.Stand, 1.5f)
        .IfExpecting(glad => glad.Sound(Sfx.Baby).Effect(EffectPool.Hearts).Play(Clips.Cheer, 3.5f, "Expecting").End())
        .Branch(
            new IsMotherTooOldCheck(),
            elderly => elderly.Play(Clips.Laugh, 4, "PastBabies"),
            unlucky => unlucky.Play(Clips.Confused, 3.5f, "NotThisTime"));
}
