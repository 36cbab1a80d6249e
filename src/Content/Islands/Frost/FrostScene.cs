/*
 * Assembles the full description of the frozen village: ground, landing places, objects, finds and
 * features. Describe takes the ground from FrostIsland, positions from FrostSites, and objects
 * from FrostObjects and FrostPuzzles, which it builds into scene objects on the way. Cold adds the
 * rule that makes going without a coat deadly.
 */
using Content.Definitions;
using Content.Finds;
using Content.Islands.Frost.Story;
using Content.Puzzles;
using Content.Villagers.Life;
using Marrowfen.Simulator;
using static Content.Finds.IslandFinds;

namespace Content.Islands.Frost;

public static class FrostScene
{
    /// <summary>
    /// Read by both the climate zone and Cold, so that the two agree on which outfit counts as
    /// warm.
    /// </summary>
    public const string WarmOutfit = "winter";

    /// <summary>
    /// Matched by index to FrostSites.Cracks: the first crack recharges in 19 minutes, the third in
    /// 131. A fourth site needs a fourth entry, or the lookup throws.
    /// </summary>
    private static readonly int[] CrackMinutes = [19, 53, 131];

    public static IslandFinds Finds => new()
    {
        Cracks =
        [
            .. FrostSites.Cracks.Select((site, index) => new Crack($"Crack{index + 1}")
            {
                Island = FrostObjects.Island,
                Term = "Crevasse",
                At = site,
                Art = "frost/crack",
                RechargeMinutes = CrackMinutes[index],
            }),
        ],
        Rewards =
        [
            Blank(10),
            Currency("FD", 22, 120, 200, 300),
            Currency("TP", 22, 200, 350, 600),
            Currency("LS", 10, 1, 2, 3),
            Material(FrostItems.Amber, 8, 1, 2),
            Material(FrostItems.Antler, 6),
            Material(FrostItems.Icicle, 6, 2, 3),
        ],
    };

    /// <summary>
    /// The offing is measured from the berth and moves with it: a berth at 520, -510 puts it at
    /// 480, -1130. Courting is held back by LastBeacon.IsDark, which is cleared when the beacon is
    /// lit.
    /// </summary>
    public static VillageScene Describe() => new()
    {
        Definition = VillageDefinitions.Hollowfrost,
        WalkGrid = FrostIsland.Island.WalkGrid(FrostIsland.TileOf),
        Landscape = FrostIsland.Landscape(),
        Distance = [FrostIsland.Distance()],
        Horizon = FrostIsland.Horizon,
        CameraBounds = FrostIsland.CameraBounds,
        IsFrozen = true,
        Heart = FrostSites.Hearth,
        Spawn = FrostSites.Spawn,
        Harbour = new(FrostSites.Moorings, FrostSites.UnloadingPoints),
        Landing = new(Offing: FrostSites.Berth.Position + new Vector2(-40, -620), FrostSites.Berth, FrostSites.DropOff),
        Objects =
        [
            .. FrostObjects.All.Select(placed => placed.Build()),
            .. Puzzle.Build(FrostPuzzles.All),
            ClimateZone.Build(WarmOutfit, Reactions.TooCold, FrostShapes.WindyHorn),
        ],
        Finds = Finds,
        StormCleared = FrostObjects.Outpost.WeatherUnlocked,
        Repositories = VillageFeatures.Repositories(),
        Features = [.. VillageFeatures.Common(noCourtingWhile: LastBeacon.IsDark), Cold()],
    };

    // The remote configuration sets its pace: a crew without coats outlives a night, but not a day.
    private static ClothingRequiredPeepSimulator Cold() => new() { PossibleSkins = [WarmOutfit], DamageReason = "Death_Frozen" };
}
