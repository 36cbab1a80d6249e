/*
 * Supplies the lists that VillagerBehaviours.Table files under Dead, Sick, Cursed and Egotitus.
 * Each entry is made with ForAnyAge, because these states must have something to play for children
 * as well.
 */
using Content.Behaviours;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>What the dead, the sick, the cursed and the conceited do. Their thoughts hint at the remedy.</summary>
internal static class Plights
{
    /// <summary>
    /// The only entry pauses for ever, so it does not run out and call for another choice.
    /// </summary>
    public static PeepBehaviour[] Dead => [ForAnyAge("AI-Dead", steps => steps.PauseForever("Dead"))];

    public static PeepBehaviour[] Sick =>
    [
        ForAnyAge("AI-Cough", steps => steps.Play(Clips.Sick, 5, "Cough", extra: 3)),
        ForAnyAge("AI-LieDown", steps => steps.Play(Clips.Sick, 2, "LieDown").Play(Clips.Sleep, 6, extra: 4)),
    ];

    public static PeepBehaviour[] Cursed =>
    [
        ForAnyAge("AI-Shamble", steps => steps.Roam(120, "Shamble", MoveType.Crawl).Play(Clips.Cursed, 3)),
        ForAnyAge("AI-Moan", steps => steps.Play(Clips.Cursed, 5, "Moan", extra: 3)),
    ];

    /// <summary>
    /// Takes its ID from BehaviourIds, not from a literal as its neighbours do.
    /// </summary>
    public static PeepBehaviour[] Egotitus =>
        [ForAnyAge(BehaviourIds.EgotitusIdle, steps => steps.Play(Clips.Boast, 4, "Boast", extra: 2).Roam(150, "Boast"))];
}
