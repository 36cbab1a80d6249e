/*
 * Describes the land of the island as data: shapes, colours, landmarks and the rules by which
 * plants and stones are scattered. All of it goes into one IslandPlan, from which Island is made
 * once, when the class is first used. Landscape then adds the smoke and lava of CinderAmbience,
 * Distance makes the far skyline, and TileOf gives the tile for each kind of ground. The plan has
 * general names for its regions, and here Ponds holds the lava, Jungle the badlands and Meadows
 * the savanna.
 */
using Content.Islands.Terrain;
using Content.Scenery;
using Engine.Tiles;

namespace Content.Islands.Cinder;

/// <summary>The landscape of Cinderreach: a drowned crater, with golden savanna on one arm and lava on the other.</summary>
public static class CinderIsland
{
    public const float Horizon = 1080;

    /// <summary>
    /// Shared with CinderAmbience, which scales the place of the crater by it, so smoke and picture
    /// stay together.
    /// </summary>
    internal const float VolcanoScale = 1.25f;

    /// <summary>
    /// Must stay above Island. Static fields are set in the order they are written, and the
    /// initializer of Island calls Landmarks, which reads this one; below it, the volcano would
    /// stand at (0, 0).
    /// </summary>
    internal static readonly Vector2 VolcanoFoot = new(950, 760);

    /// <summary>
    /// Spans 4600 by 3120 units. The top, at 1720, leaves 640 above the horizon for the sky and the
    /// mountain.
    /// </summary>
    public static Rect CameraBounds { get; } = Rect.FromMinMax(new Vector2(-2250, -1400), new Vector2(2350, 1720));

    public static Island Island { get; } = new(new IslandPlan
    {
        Area = new Rect(-2120, -1520, 4400, 2720),
        Heart = CinderSites.Hearth,
        Land = CinderShapes.Land,
        Meadows = CinderShapes.Savanna,
        Paths = CinderShapes.Paths,
        Rock = [CinderShapes.LavaField],
        Ponds = CinderShapes.Lava,
        Jungle = CinderShapes.Badlands,
        Palette = new GroundPalette
        {
            Beach = 0x6b6278,
            BeachShade = 0x4c445c,
            Meadow = 0xf2d272,
            MeadowShade = 0xdba848,
            MeadowDark = 0xa85c34,
            Path = 0xf0a878,
            Rock = 0x4e4256,
            Joints = 0xff7a2a,
            Bank = 0x9c4430,
            Pond = 0xff6a22,
            PondDeep = 0xffc23a,
            PondRim = 0x352a3c,
            PondGlint = 0xfff0a0,
            Shallows = 0x7cfae0,
            Lagoon = 0x22d2cc,
        },
        Sites = Site.AllOf(typeof(CinderSites)),
        Landmarks = Landmarks(),
        Scatters = Scatters(),
        Seed = 12,
    });

    /// <summary>
    /// Pond means lava here, so it becomes an obstacle, and the rock of the lava field becomes hot
    /// ground. Every other surface is treated as on a temperate island.
    /// </summary>
    public static Tile TileOf(Surface surface) => surface switch
    {
        Surface.Rock => GroundTiles.Hot,
        Surface.Pond => GroundTiles.Obstacle,
        _ => GroundTiles.Temperate(surface),
    };

    public static SceneObject Landscape() => Island.Landscape().WithChildren(CinderAmbience.Build());

    /// <summary>
    /// All the pieces take the same Horizon, so the far isles and the clouds move together when it
    /// is changed.
    /// </summary>
    public static SceneObject Distance() => new SceneObject("Distance").WithChildren(
        Skyline.Isle("cinder/home-isle", -1050, Horizon),
        Skyline.Isle("scenery/far-isle-2", 1900, Horizon),
        Skyline.Isle("scenery/far-isle-3", -1750, Horizon),
        Skyline.Clouds(Horizon));

    /// <summary>
    /// Placed by hand, unlike the scatters. The volcano takes the shared foot and scale, because
    /// the crater's effects are reckoned from them. The ribs get their Radius through a copy, which
    /// leaves the prop itself as it was.
    /// </summary>
    private static Placement[] Landmarks() =>
    [
        new(Prop.Of("cinder/volcano"), VolcanoFoot, VolcanoScale),
        CinderProps.Mesas[1].At(-1330, 610, 1.1f),
        CinderProps.Mesas[0].At(-1060, 720, 1.3f),
        CinderProps.Mesas[2].At(-760, 650, 1.05f),
        CinderProps.Mesas[1].At(-480, 770, 1.45f),
        CinderProps.Mesas[0].At(-200, 670),
        CinderProps.Mesas[2].At(90, 745, 1.2f),
        CinderProps.Columns[0].At(420, 670, 1.1f),
        CinderProps.Columns[2].At(700, 660),
        CinderProps.Columns[1].At(1260, 690),
        CinderProps.Columns[0].At(1560, 650),
        CinderProps.Columns[1].At(1760, 610, 1.1f),
        CinderProps.Columns[2].At(1400, -730),
        CinderProps.Columns[1].At(1690, -440, 0.9f),
        CinderProps.Trees[2].At(-590, 210, 0.9f),
        CinderProps.Trees[0].At(230, 350, 0.9f),
        CinderProps.Trees[3].At(-1020, -640),
        CinderProps.Trees[1].At(830, -200),
        Props.Palms[2].At(200, -1130, 0.8f),
        Props.Palms[1].At(290, -1135, 0.65f),
        Props.Palms[1].At(630, -1110, 0.7f),
        CinderProps.Stacks[0].At(900, -1070),
        CinderProps.Stacks[1].At(820, -1030),
        (Prop.Of("cinder/ribs") with { Radius = 90 }).At(-1650, -110, 0.8f),
        Prop.Of("cinder/sea-arch").At(-1590, -800, 1.1f),
    ];

    /// <summary>
    /// Each rule has the kinds, a number, and a test of the spot. The measures of a spot are
    /// positive inside a region and negative outside it, so Land: &gt; 30 keeps clear of the shore,
    /// and Land: &gt; -190 and &lt; -60 is a belt of water along it. Pond measures the lava: the
    /// crust needs more than 22 and so lies on it, while the fire lilies need less than -60 and
    /// stay well away. A test around zero, such as Jungle: &gt; -30 and &lt; 60, follows both sides
    /// of a border.
    /// </summary>
    private static Scatter[] Scatters() =>
    [
        new(CinderProps.Trees, 20, spot => spot is { Jungle: > -30 and < 60, Land: > 30, Position.X: < 300 }) { Spacing = 190 },
        new(CinderProps.Hoodoos, 12, spot => spot is { Jungle: > -20, Rock: < -20, Land: > 30 }) { Spacing = 170 },
        new(CinderProps.Trees, 9, spot => spot.IsMeadow(20)) { Spacing = 380, Scale = (0.8f, 1) },
        new(CinderProps.Cacti, 26, spot => spot.IsMeadow(24)) { Spacing = 200 },
        new(CinderProps.Boulders, 14, spot => spot.IsMeadow(40) || spot.IsBeach(40)) { Spacing = 380, Scale = (0.7f, 1.1f) },
        new(CinderProps.Snags, 9, spot => spot is { Rock: > 20, Pond: < -60, Jungle: < -20 }) { Spacing = 330 },
        new(CinderProps.Crust, 26, spot => spot is { Pond: > 22, Position.Y: < 600, Land: > 20 }) { Spacing = 80 },
        new(CinderProps.FireLilies, 30, spot => spot is { Rock: > 10, Pond: < -60, Position.X: < 1300 }) { Spacing = 130 },
        new(CinderProps.Slag, 30, spot => spot is { Rock: > 10, Pond: < -34, Position.Y: < 700 }) { Spacing = 150 },
        new(CinderProps.Stacks, 14, IsOuterWater) { Spacing = 330, Scale = (0.7f, 1.2f) },
        new(CinderProps.Scrub, 60, spot => spot is { Jungle: > -50, Rock: < -10, Meadow: > 8 }) { Spacing = 80 },
        new(CinderProps.Scrub, 46, spot => spot.IsMeadow(14)) { Spacing = 150, Scale = (0.65f, 1) },
        new(CinderProps.Reef, 150, spot => spot is { Land: > -190 and < -60, Position.Y: < 500 } && IsInDrift(spot, 9, 0.5f))
        {
            Spacing = 66,
        },
        new(Props.Shells, 40, spot => spot.IsBeach(26)) { Spacing = 150 },
        new(Props.Pebbles, 30, spot => spot.IsBeach(26) || spot is { Path: > -10 and < 8, Rock: < 0 }) { Spacing = 220 },
        .. CinderProps.Flowers.Select(
            (kind, bed) => new Scatter([kind], 34, spot => spot.IsMeadow(12) && IsInDrift(spot, bed, 0.8f))),
        new(CinderProps.Tufts, 420, spot => spot.IsMeadow(2)) { Spacing = 56 },
    ];

    /// <summary>The lagoon is kept clear for the ships and the dolphin.</summary>
    private static bool IsOuterWater(Spot spot) =>
        spot is { Land: > -200 and < -90, Position: { Y: < 600, X: < -1100 or > 1150 } };

    /// <summary>
    /// Cuts patches out of smooth noise. Dividing by 150 sets their size, and each drift number
    /// shifts the pattern by 37, so that kinds with different numbers grow in different places: the
    /// spot (300, -600) is read at (2, -4) for drift 0 and at (39, 33) for drift 1. A higher rarity
    /// leaves fewer spots.
    /// </summary>
    private static bool IsInDrift(Spot spot, int drift, float rarity) =>
        Noise.Smooth((spot.Position / 150) + new Vector2(drift * 37)) > rarity;
}
