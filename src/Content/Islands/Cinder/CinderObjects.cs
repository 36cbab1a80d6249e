/*
 * Defines the objects that the settlers work at: the outpost, three sources of food, the tomb and
 * the patches of crafting materials. Places come from CinderSites, and the food sources all
 * deliver to the outpost's food store. Each property builds its object anew when read, so lasting
 * changes belong in the definitions and not in an object that was read from them. All brings
 * everything together in one list.
 */
using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.Features;
using Marrowfen.GameWorld;
using Marrowfen.Tech;
using Orvane.Utilities;

namespace Content.Islands.Cinder;

/// <summary>What the settlers of Cinderreach live by. Wood is scarce here and stone is everywhere.</summary>
public static class CinderObjects
{
    /// <summary>
    /// The key that ties objects, cracks, collections and recipes to this island. It is a constant,
    /// so code compiled against it must be rebuilt if it changes.
    /// </summary>
    public const string Island = VillageIds.Village2;

    /// <summary>
    /// The tuples go by position: food, wood and stone for the stores, but wood and then stone for
    /// the sources. Swapping two sites of the same type would still compile.
    /// </summary>
    public static Outpost Outpost => new()
    {
        Island = Island,
        Art = "cinder",
        HearthAt = CinderSites.Hearth,
        StoresAt = (CinderSites.FoodStore, CinderSites.WoodStore, CinderSites.StoneStore),
        SourcesAt = (CinderSites.WoodSource, CinderSites.StoneSource),
        Yields = (Wood: 5, Stone: 8),
        ResearchAt = CinderSites.ResearchTable,
        ShrineAt = CinderSites.Shrine,
        LoveShackAt = CinderSites.LoveShack,
        HutsAt = CinderSites.Huts,
        HammocksAt = CinderSites.Hammocks,
        BuildsInStone = true,
    };

    // It needs no technology, and regrows enough for the six who can live here before the first hut stands.
    public static Farm PricklyPear => new("BerryBush")
    {
        Island = Island,
        At = CinderSites.PricklyPear,
        Art = "cinder/prickly-pear",
        Footprint = new(130, 44),
        Yield = 8,
        Capacity = 1500,
        Regrowth = 640,
        Labour = Labour.Picking with { Thoughts = "PickingPears" },
        Store = Outpost.FoodStore,
    };

    /// <summary>
    /// Goes by the name "Field", not by that of the property. Workers have four places, two on each
    /// side, and those on the left face south-east while those on the right face south-west.
    /// </summary>
    public static Farm MelonBeds => new("Field")
    {
        Island = Island,
        At = CinderSites.MelonBeds,
        Art = "cinder/melon-beds",
        IsFlat = true,
        StandPoints =
        [
            new(-130, 26, Direction.SouthEast), new(120, 30, Direction.SouthWest),
            new(96, -30, Direction.SouthWest), new(-96, -30, Direction.SouthEast),
        ],
        TechLevel = 1,
        Yield = 14,
        Capacity = 2400,
        Regrowth = 1000,
        Labour = Labour.Hoeing,
        Store = Outpost.FoodStore,
    };

    /// <summary>
    /// The look changes with research and not with work: picture 1 is shown until Farming reaches
    /// level 2, then the state "Teeming" shows picture 2. No way back is given. Unlike the other
    /// two food sources, it sets neither Capacity nor Regrowth.
    /// </summary>
    public static Farm ReefTrap => new("FishingSpot")
    {
        Island = Island,
        At = CinderSites.ReefTrap,
        Art = "cinder/reef-trap",
        Footprint = new(170, 60),
        IsFlat = true,
        StandPoints =
        [
            new(-110, 44, Direction.SouthEast), new(110, 20, Direction.SouthWest),
            new(-36, 66, Direction.SouthEast), new(50, 56, Direction.SouthWest),
        ],
        TechLevel = 2,
        Yield = 12,
        Labour = Labour.Fishing,
        Store = Outpost.FoodStore,
        States = graph => graph
            .State(Workplace.Open, state => state.Show(1).When(Is.Researched(VillageTechResearch.Type.Farming, 2), "Teeming"))
            .State("Teeming", state => state.Show(2)),
    };

    /// <summary>
    /// Launches and the Unlock in WhenBuilt name the same feature, so change them together. The
    /// work takes 20 steps.
    /// </summary>
    public static BuildingSite Tomb => new("Crypt")
    {
        Island = Island,
        At = CinderSites.Tomb,
        Art = "cinder/tomb",
        Footprint = new(240, 64),
        StepCount = 20,
        Labour = Labour.Hoeing with { Thoughts = "DiggingAsh" },
        ProgressTerm = "Objects/DiggingAsh",
        Launches = FeatureType.Crypt,
        WhenBuilt = state => state.Unlock(FeatureType.Crypt).Describe("Crypt_done"),
    };

    /// <summary>
    /// The common items name the island themselves, since they are not the island's own; the
    /// patches of CinderItems leave it out. In the last three calls the labour is passed by
    /// position after named arguments, which C# allows only while minutes and amount keep their
    /// places.
    /// </summary>
    public static IEnumerable<Collectable> Patches =>
    [
        Agave,
        Collectable.Patch(CinderItems.Ochre, CinderSites.Ochre, minutes: 20, labour: Labour.Clearing),
        Collectable.Patch(CinderItems.Pumice, CinderSites.Pumice, minutes: 15, labour: Labour.Clearing),
        Collectable.Patch(CinderItems.Coral, CinderSites.Coral, minutes: 30),
        Collectable.Patch(CinderItems.Sulphur, CinderSites.Sulphur, minutes: 30, labour: Labour.Quarrying),
        Collectable.Patch(Items.Driftwood, CinderSites.Driftwood, minutes: 15, amount: 2, Labour.Clearing, island: Island),
        Collectable.Patch(Items.Copper, CinderSites.Copper, minutes: 20, amount: 2, Labour.Quarrying, island: Island),
        Collectable.Patch(Items.Obsidian, CinderSites.Obsidian, minutes: 15, amount: 2, Labour.Quarrying, island: Island),
    ];

    /// <summary>
    /// The amount of 2 matches the two Agave that one Twine takes.
    /// </summary>
    public static Collectable Agave => Collectable.Patch(CinderItems.Agave, CinderSites.Agave, minutes: 10, amount: 2);

    /// <summary>
    /// An object that is defined above but not listed here is missing from the island's list. A new
    /// patch needs only to go into Patches.
    /// </summary>
    public static IEnumerable<PlacedObject> All => [.. Outpost.All, PricklyPear, MelonBeds, ReefTrap, Tomb, .. Patches];
}
