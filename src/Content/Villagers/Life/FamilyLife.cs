/*
 * Supplies two sets of free-time behaviours, one for children and one for mothers carrying a baby.
 * Both are chains of steps using the shared clips, with thought names that give each scene its
 * meaning.
 */
using Content.Behaviours;
using Content.Sounds;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>Children, and mothers with a baby in their arms.</summary>
internal static class FamilyLife
{
    /// <summary>
    /// All go through ForAnyAge, unlike the mothers' set, because children have to qualify. Race
    /// makes three separate runs before the laugh, and Tagalong picks its goal from
    /// Landmarks.BusyPlaces.
    /// </summary>
    public static PeepBehaviour[] Child =>
    [
        ForAnyAge("AI-Race", steps => steps.Repeat(3, lap => lap.Roam(240, "Race", MoveType.Run)).Play(Clips.Laugh, 1.5f)),
        ForAnyAge("AI-MakeBelieve", steps => steps.Play(Clips.Play, 4, "MakeBelieve", extra: 3)),
        ForAnyAge("AI-Beetle", steps => steps.Roam(120).Play(Clips.Explore, 3, "Beetle", extra: 2).Play(Clips.PickUp, 1)),
        ForAnyAge("AI-Tagalong", steps => steps
            .WalkToOneOf(Landmarks.BusyPlaces, "Tagalong").Play(Clips.Think, 3, "Why").Roam(140)),
        ForAnyAge("AI-ChildNap", steps => steps.Roam(160).Play(Clips.Stretch, 1.5f, "ChildNap").Play(Clips.Sleep, 5, extra: 4)),
    ];

    /// <summary>
    /// Lullaby sounds the baby first, so the cry comes before the mother sits down to soothe it.
    /// </summary>
    public static PeepBehaviour[] Mother =>
    [
        Behaviour.ForVillager("AI-Lullaby", steps => steps.Sound(Sfx.Baby).Play(Clips.Sit, 6, "Lullaby", extra: 4)),
        Behaviour.ForVillager("AI-ShowBaby", steps => steps.Roam(200, "ShowBaby").Play(Clips.Stand, 2)),
    ];
}
