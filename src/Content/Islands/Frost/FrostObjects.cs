/*
 * Describes the working places of the island: the outpost, two farms, a torch rack and the patches
 * where materials are gathered. Positions come from FrostSites and materials from FrostItems, and
 * each object property makes a new description when it is read. FrostScene.Describe walks All and
 * calls Build on every entry to put it in the scene.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Marrowfen.GameWorld;
using Orvane.Utilities;

namespace Content.Islands.Frost;

/// <summary>What the settlers of Hollowfrost live by.</summary>
public static class FrostObjects
{
    /// <summary>
    /// Puzzles, finds and the Prism recipe also take their island from here, so they follow when it
    /// changes.
    /// </summary>
    public const string Island = VillageIds.Village3;

    public static Outpost Outpost => new()
    {
        Island = Island,
        Art = "frost",
        StockArt = "frost",
        HearthAt = FrostSites.Hearth,
        StoresAt = (FrostSites.FoodStore, FrostSites.WoodStore, FrostSites.StoneStore),
        SourcesAt = (FrostSites.WoodSource, FrostSites.StoneSource),
        Yields = (Wood: 12, Stone: 4),
        ResearchAt = FrostSites.ResearchTable,
        ShrineAt = FrostSites.Shrine,
        LoveShackAt = FrostSites.LoveShack,
        HutsAt = FrostSites.Huts,
        HammocksAt = FrostSites.Hammocks,
    };

    // The cold makes for big appetites, so the thicket is richer than the berries at home: one picker feeds a raft's crew.
    public static Farm BerryBush => new("BerryBush")
    {
        Island = Island,
        At = FrostSites.BerryBush,
        Art = "frost/berry-bush",
        Footprint = new(120, 44),
        Yield = 10,
        Capacity = 1600,
        Regrowth = 700,
        Labour = Labour.Picking with { Thoughts = "PickingBerries" },
        Store = Outpost.FoodStore,
    };

    /// <summary>
    /// Has a TechLevel of 1 where the berry bush sets none. The stand points left of the middle
    /// face south-east and those right of it south-west, so the workers turn inwards. The Snowman's
    /// nose is fetched from this field as well.
    /// </summary>
    public static Farm Field => new("Field")
    {
        Island = Island,
        At = FrostSites.Field,
        Art = "frost/field",
        IsFlat = true,
        StandPoints =
        [
            new(-110, -16, Direction.SouthEast), new(96, 16, Direction.SouthWest),
            new(24, -46, Direction.SouthWest), new(-40, 16, Direction.SouthEast),
        ],
        TechLevel = 1,
        Yield = 14,
        Capacity = 2400,
        Regrowth = 1000,
        Labour = Labour.Hoeing,
        Store = Outpost.FoodStore,
    };

    public static TorchRack TorchRack => new()
    {
        Island = Island,
        Term = "TorchRack",
        At = FrostSites.TorchRack,
        Art = "frost/torch-rack",
        Footprint = new(60, 20),
    };

    /// <summary>
    /// Materials meet their sites by index, so reordering FrostSites.Patches moves the materials,
    /// and a shorter list there would throw. Wool is the one gathered item without a patch here.
    /// </summary>
    public static IEnumerable<Collectable> Patches =>
    [
        Collectable.Patch(FrostItems.Pinecone, FrostSites.Patches[0], minutes: 10, amount: 2, island: Island),
        Collectable.Patch(FrostItems.Icicle, FrostSites.Patches[1], minutes: 15, island: Island),
        Collectable.Patch(FrostItems.Lichen, FrostSites.Patches[2], minutes: 15, amount: 2, island: Island),
        Collectable.Patch(FrostItems.Amber, FrostSites.Patches[3], minutes: 30, amount: 2, island: Island),
        Collectable.Patch(FrostItems.Antler, FrostSites.Patches[4], minutes: 45, labour: Labour.Clearing, island: Island),
    ];

    /// <summary>
    /// FrostScene builds only this list, the puzzle pieces and the climate zone, so a new object
    /// must be added here or to a puzzle to appear.
    /// </summary>
    public static IEnumerable<PlacedObject> All =>
        [.. Outpost.All, BerryBush, Field, TorchRack, Harbour.Jetty(FrostSites.Jetty), .. Patches];
}
