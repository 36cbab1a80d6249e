/*
 * Assembles the description of the island's village: terrain and camera from CinderIsland,
 * positions from CinderSites, placed objects and finds from their own lists, and the pieces of the
 * story through CinderPuzzles.All. Describe does the whole job and returns a new scene on each
 * call, with one hermit crab or glow bug object per spot in the two arrays.
 */
using Content.Definitions;
using Content.Islands.Cinder.Story;
using Content.Puzzles;
using Content.Villagers.Life;
using Content.Wildlife;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Cinder;

public static class CinderScene
{
    private static readonly Vector2[] CrabSpots =
        [new(470, -270), new(-1170, -760), new(-1660, 150), new(-660, -880), new(770, -310)];

    private static readonly Vector2[] GlowBugSpots = [new(-1000, 300), new(-1300, -250), new(230, 450), new(-560, -30)];

    /// <summary>
    /// The zone over the lava field asks for the HeatPack outfit, the same key that the hat stand
    /// in PortableShade puts on a villager, so the two must change together. Heart is a point of
    /// its own at (-60, -130) and does not follow the hearth site at (-200, 30).
    /// </summary>
    public static VillageScene Describe() => new()
    {
        Definition = VillageDefinitions.Cinderreach,
        WalkGrid = CinderIsland.Island.WalkGrid(CinderIsland.TileOf),
        Landscape = CinderIsland.Landscape(),
        Distance = [CinderIsland.Distance()],
        Horizon = CinderIsland.Horizon,
        CameraBounds = CinderIsland.CameraBounds,
        Heart = new Vector2(-60, -130),
        Spawn = CinderSites.Spawn,
        Harbour = new(CinderSites.Moorings, CinderSites.UnloadingPoints),
        Landing = new(Offing: new Vector2(-30, -1060), CinderSites.BoatLanding, CinderSites.DropOff),
        Objects =
        [
            .. CinderObjects.All.Select(placed => placed.Build()),
            .. Puzzle.Build(CinderPuzzles.All),
            Harbour.Jetty(CinderSites.Quay).Build(),
            ClimateZone.Build(Appearance.HeatPack, Reactions.TooHot, CinderShapes.LavaField),
            Pets.Dolphin(CinderSites.DolphinHome),
            .. CrabSpots.Select(spot => Animals.HermitCrab(spot)),
            .. GlowBugSpots.Select(spot => Animals.GlowBugs(spot)),
        ],
        Finds = CinderFinds.All,
        StormCleared = CinderObjects.Outpost.WeatherUnlocked,
        Repositories = VillageFeatures.Repositories(),
        Features = VillageFeatures.Common(),
    };
}
