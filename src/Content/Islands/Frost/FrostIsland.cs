/*
 * Builds the landscape of the snowy island: its ground, scenery, lights, blowing snow and far
 * horizon. The plan handed to Island combines shapes and sites with the palette, the fixed
 * landmarks and the rules for scattered props, and it is built once, when the class is
 * initialised. Landscape then adds lamp light, wildlife and spindrift to what the island draws,
 * while Distance builds the bergs and clouds on the horizon separately. TileOf gives the ground
 * underfoot for each kind of surface.
 */
using Content.Effects;
using Content.Islands.Terrain;
using Content.Objects;
using Content.Scenery;
using Engine.Graphics;
using Engine.Particles;
using Engine.Tiles;
using Marrowfen.TileTypes;

namespace Content.Islands.Frost;

/// <summary>The landscape of Hollowfrost: snowfields and a frozen mere, between a bay of floes and the pines.</summary>
public static class FrostIsland
{
    /// <summary>
    /// The height at which Distance sets its bergs and clouds. It lies below the camera's upper
    /// bound of 1700, which leaves 680 for the sky.
    /// </summary>
    public const float Horizon = 1020;

    /// <summary>
    /// Read twice, for the posts in Landmarks and for their glows in Landscape, so that each light
    /// stays with its lamp. It must stay declared above Island: static initialisers run from top to
    /// bottom, and Island's calls Landmarks, which would find this array still null and fail.
    /// </summary>
    private static readonly Vector2[] Lamps = [new(130, -260), new(-70, 330), new(1090, 0), new(-620, -300), new(1260, -390)];

    /// <summary>
    /// Reaches 20 beyond the island's area to the left and right, since the area spans -2280 to
    /// 2280. The lower edges are the same, but the top is 500 higher than the area's 1200, to take
    /// in the horizon.
    /// </summary>
    public static Rect CameraBounds { get; } = Rect.FromMinMax(new Vector2(-2300, -1200), new Vector2(2300, 1700));

    /// <summary>
    /// One shared instance, whose initialiser runs Palette, Landmarks and Scatters. Whatever static
    /// field those read has to be declared above this line.
    /// </summary>
    public static Island Island { get; } = new(new IslandPlan
    {
        Area = new Rect(-2280, -1200, 4560, 2400),
        Heart = FrostSites.Hearth,
        Land = FrostShapes.Land,
        Meadows = FrostShapes.Snow,
        Paths = FrostShapes.Paths,
        Rock = FrostShapes.Rock,
        Ponds = [FrostShapes.Mere],
        Jungle = FrostShapes.Forest,
        Palette = Palette(),
        Sites = Site.AllOf(typeof(FrostSites)),
        Landmarks = Landmarks(),
        Scatters = Scatters(),
        Seed = 3,
    });

    /// <summary>Only the mere is ice to the feet, so that someone without a coat can still reach one.</summary>
    public static Tile TileOf(Surface surface) => surface switch
    {
        Surface.Pond => Assets.Shared<Tile>("Ice", () => new IceTile()),
        Surface.Meadow or Surface.Path or Surface.Beach => GroundTiles.Stone,
        _ => GroundTiles.Temperate(surface),
    };

    /// <summary>
    /// The offset of (18, 30) moves each glow from the foot of its post towards the lamp, so the
    /// lamp at (130, -260) shines from (148, -230).
    /// </summary>
    public static SceneObject Landscape() => Island.Landscape()
        .WithChildren(Lamps.Select(lamp => Flames.Glow(190, 0.4f).At(lamp + new Vector2(18, 30))))
        .WithChildren(FrostWildlife.Build())
        .WithChildren(Spindrift().At(FrostSites.Needle + new Vector2(-200, 20)));

    /// <summary>
    /// Two pictures of bergs serve for four, with the order mirrored between the left and right
    /// sides. They share Horizon with the clouds, so they all rise or sink together.
    /// </summary>
    public static SceneObject Distance() => new SceneObject("Distance").WithChildren(
        Skyline.Isle("frost/far-berg-1", 1400, Horizon),
        Skyline.Isle("frost/far-berg-2", 1750, Horizon),
        Skyline.Isle("frost/far-berg-2", -1300, Horizon),
        Skyline.Isle("frost/far-berg-1", -1750, Horizon),
        Skyline.Clouds(Horizon));

    /// <summary>Snow that never stops blowing across the western horn, and so shows where a coat is needed.</summary>
    private static SceneObject Spindrift() => new SceneObject("Spindrift").With(new ParticleSystem(Looks.Of("flake") with
    {
        Lifetime = (0.9f, 1.4f),
        Area = new Vector2(420, 380),
        Direction = (-12, 4),
        Speed = (200, 320),
        Size = (7, 15),
        Spin = (-200, 200),
    })
    { RateOverTime = 70, SortingLayer = SortingLayer.Unlit });

    private static GroundPalette Palette() => new()
    {
        Beach = 0xb4c4de,
        BeachShade = 0x8a96b6,
        Meadow = 0xfafdff,
        MeadowShade = 0xd8eafd,
        MeadowDark = 0x86a8dc,
        Path = 0xc6d8f2,
        Rock = 0xa4afca,
        Joints = 0xe6effb,
        Bank = 0x92b4da,
        Pond = 0xd3f3fb,
        PondDeep = 0x8fd0ee,
        PondRim = 0xffffff,
        PondGlint = 0xb4e4f6,
        Shallows = 0x8fd2e4,
        Lagoon = 0x3a90c0,
    };

    /// <summary>
    /// Placed by hand, unlike the scattered props. The indices need at least two variants of Cliffs
    /// and Shards and one of Bergs. Moving the glacier means moving the bounds in IsGlacier as
    /// well, since these keep trees from standing before it.
    /// </summary>
    private static Placement[] Landmarks() =>
    [
        Prop.Of("frost/ridge").At(-1010, 770, 1.1f),
        Prop.Of("frost/ridge").At(980, 750),
        Prop.Of("frost/peaks").At(-20, 800, 1.1f),
        Prop.Of("frost/glacier").At(-1340, 460),
        FrostProps.Cliffs[0].At(1420, 520),
        FrostProps.Cliffs[1].At(1760, 250, 0.9f),
        FrostProps.Shards[0].At(-1640, -480),
        FrostProps.Shards[1].At(-1260, -680),
        FrostProps.Bergs[0].At(2080, -380, 1.3f),
        FrostProps.Bergs[0].At(-2010, -420, 1.2f),
        FrostProps.Seal.At(720, -420),
        FrostProps.Seal.At(1480, -745),
        FrostProps.Seal.At(1560, -725, 0.6f),
        .. Lamps.Select(lamp => FrostProps.LampPost.At(lamp.X, lamp.Y)),
    ];

    /// <summary>
    /// Each rule gives a set of props, a number, and a test for where one may stand. The tests read
    /// as distances from an edge, positive inside and negative outside: Pond above 45 is well out
    /// on the mere, while Pond between -24 and 0 is the rim around it. Pines in the forest keep 380
    /// clear on both sides of x = 0, but those on the meadow avoid only the glacier. The crocuses
    /// grow in patches, because they need smooth noise above 0.76.
    /// </summary>
    private static Scatter[] Scatters() =>
    [
        new(FrostProps.Pines, 130, spot => spot.Jungle > 10 && !HidesLandmark(spot)) { Spacing = 88, Scale = (0.7f, 1.05f) },
        new(FrostProps.Saplings, 44, spot => spot.Jungle > -14 && spot is { Pond: < -30, Land: > 30 } && !IsGlacier(spot))
        {
            // The test before this lets saplings spill up to 14 beyond the forest's edge, but
            // keeps them more than 30 from the mere and from the shore.
            Spacing = 70,
        },
        new(FrostProps.Birches, 13, spot => spot.IsMeadow(40) && spot.Position.Y < 420) { Spacing = 330 },
        new(FrostProps.Pines, 30, spot => spot.IsMeadow(36) && !IsGlacier(spot)) { Spacing = 150, Scale = (0.7f, 1) },
        new(FrostProps.Holly, 20, spot => spot.IsMeadow(40)) { Spacing = 260, Scale = (0.7f, 1) },
        new(FrostProps.Saplings, 24, spot => spot.IsMeadow(24)) { Spacing = 220, Scale = (0.7f, 1) },
        new(FrostProps.Rocks, 18, spot => spot.IsMeadow(44) || spot.IsBeach(26)) { Spacing = 380, Scale = (0.7f, 1.1f) },
        new(FrostProps.Shards, 7, spot => spot.Pond is > -24 and < 0) { Spacing = 240, Scale = (0.5f, 0.85f) },
        new(FrostProps.Bergs, 11, spot => spot is { Land: > -290 and < -150, Position.Y: < 600 } && !IsHarbour(spot))
        {
            // Bergs float between 150 and 290 off the shore and outside the harbour, so that they
            // do not block the boats' water.
            Spacing = 520,
            Scale = (0.6f, 1.1f),
        },
        new(FrostProps.Floes, 80, spot => spot is { Land: > -295 and < -50, Position.Y: < 760 })
        {
            // Floes come closer in than bergs and may drift in the harbour too. At 200 from the
            // shore both can appear, at 100 only floes.
            Spacing = 150,
            Scale = (0.6f, 1.2f),
        },
        new(FrostProps.Crazing, 14, spot => spot.Pond > 45) { Spacing = 130 },
        new(FrostProps.Drifts, 70, spot => spot.IsMeadow(40)) { Spacing = 190, Scale = (0.6f, 1.1f) },
        new(FrostProps.Tracks, 26, spot => spot.IsMeadow(46)) { Spacing = 300 },
        new(Props.Driftwood, 6, spot => spot.IsBeach(30)) { Spacing = 500 },
        new(Props.Pebbles, 60, spot => spot.IsBeach(16)) { Spacing = 110 },
        new(FrostProps.Crocuses, 60, spot => spot.IsMeadow(14) && Noise.Smooth(spot.Position / 150) > 0.76f),
        new(FrostProps.Sedge, 130, spot => spot.IsMeadow(4)) { Spacing = 130 },
    ];

    /// <summary>
    /// The bay in front of the village, kept free of scattered bergs. The bounds are exclusive, so
    /// a spot at y = 0 does not count.
    /// </summary>
    private static bool IsHarbour(Spot spot) => spot.Position is { X: > -950 and < 1100, Y: < 0 };

    /// <summary>
    /// A box around the glacier placed at (-1340, 460) in Landmarks: 280 to each side, 260 below
    /// and 40 above.
    /// </summary>
    private static bool IsGlacier(Spot spot) => spot.Position is { X: > -1620 and < -1060, Y: > 200 and < 500 };

    /// <summary>Whether a pine here would stand before the glacier or crowd the beacon and the eyrie.</summary>
    private static bool HidesLandmark(Spot spot) => IsGlacier(spot) || Math.Abs(spot.Position.X) < 380;
}
