/*
 * Scripts the third isle, the closing screen and the raft's journey back. The puzzles run first,
 * because their last one ends with the landing, then ThankYou waits for its screen, and two calls
 * bring the steward to the second village and on to the main island. The steward carries over from
 * the isle before, with its dress code.
 */
using Content.Islands.Frost;
using Content.Islands.Frost.Story;
using Marrowfen.GameWorld;
using Marrowfen.Ships;
using Screens;
using static Marrowfen.Tech.VillageTechResearch.Type;

namespace Harness.Playthroughs;

/// <summary>From the second beacon to the Kestrel's landing, and home again.</summary>
public static class FrostChapters
{
    private const ShipType Raft = ShipType.SimpleRaft;

    public static IReadOnlyList<Chapter> All => [Voyage, .. Puzzles, ThankYou, .. WayHome];

    public static IReadOnlyList<Chapter> Puzzles =>
    [
        new(nameof(SnoringDrift), steward =>
        {
            steward.Satisfy(SnoringDrift.Ox);
            // The code is set before anybody is dressed, and the loop reaches only the villagers
            // who are alive at this moment.
            steward.DressCode = (SnoringDrift.Ox.ID, FrostScene.WarmOutfit);
            steward.Game.Village.Peeps.GetAlivePeeps().ForEach(steward.Dress);
        }),
        new(nameof(FrozenForge), steward =>
        {
            steward.Satisfy(FrozenForge.Ice);
            steward.Build(FrozenForge.Forge);
        }),
        new(nameof(Doorkeeper), steward =>
        {
            steward.Build(FrostObjects.Outpost.LoveShack);
            steward.Build(FrostObjects.Outpost.Huts[0]);
            // All the snowballs come before the snowman, with the research between them.
            Doorkeeper.Snowballs.ToList().ForEach(ball => steward.Satisfy(ball));
            steward.Learn(Research, 1);
            steward.Satisfy(Doorkeeper.Snowman);
        }),
        new(nameof(SingingIce), steward => SingingIce.Chimes.ToList().ForEach(chime => steward.Satisfy(chime))),
        new(nameof(SkyNeedle), steward =>
        {
            steward.Learn(Healing, 1);
            steward.Satisfy(SkyNeedle.Needle);
        }),
        new(nameof(LastBeacon), steward =>
        {
            steward.Satisfy(LastBeacon.Eyrie);
            steward.Satisfy(LastBeacon.Tower);
            // The landing is a flag of its own, waited for after the tower. Playthrough then
            // allows the puzzle only 5 seconds, against the 30 given here, and the text names the
            // wait if it fails.
            steward.Game.RunUntil(() => LastBeacon.HasLanded.Value, seconds: 30, "the Kestrel to land");
        }),
    ];

    private static Chapter Voyage => new("ToHollowfrost", steward => steward.Settle(Raft, FrostObjects.Island));

    private static Chapter ThankYou => new(nameof(ThankYou), steward => steward.Game.WaitForScreen<BlockedVersionScreen>());

    // The raft cannot cross to Marrowfen in one go.
    private static IReadOnlyList<Chapter> WayHome =>
    [
        new("BackToCinder", steward => steward.CallOn(Raft, VillageIds.Village2)),
        new("Home", steward => steward.CallOn(Raft, VillageIds.MainIsland)),
    ];
}
