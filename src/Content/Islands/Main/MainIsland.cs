/*
 * Plans the main island and dresses it for the scene. Shapes, sites, hand-placed landmarks and
 * scatter rules go into one IslandPlan, and the Island constructor works out land, scenery and
 * walkable surfaces from it during static initialization. Landscape then builds scene objects from
 * that shared result and adds smoke, fish, gulls and butterflies, while Distance builds the far
 * skyline separately. Landmarks and scatter rules share a few anchor points, so moving the peak or
 * the wreck also moves the ground kept clear for it.
 */
using Content.Islands.Terrain;
using Content.Scenery;

namespace Content.Islands.Main;

/// <summary>The landscape of Marrowfen: a meadow between a long south beach and the jungle under the peak.</summary>
public static class MainIsland
{
    /// <summary>
    /// The height on which Distance sets the far isles and clouds. The plan's area ends at -1120 +
    /// 2320 = 1200, so this lies 120 below its top edge.
    /// </summary>
    public const float Horizon = 1080;

    /// <summary>
    /// Used for both the peak's picture and Crater, so the smoke stays on the summit when the peak
    /// is resized.
    /// </summary>
    private const float PeakScale = 1.2f;

    /// <summary>
    /// PeakFoot and Wreck must stay above the Island property. Static initializers run from top to
    /// bottom, and building Island already runs Landmarks and the scatter rules, which would
    /// otherwise read these fields before they are set.
    /// </summary>
    private static readonly Vector2 PeakFoot = new(-190, 780);
    /// <summary>
    /// Places the wreck and also keeps fringe palms off the ground it covers.
    /// </summary>
    private static readonly Site Wreck = new(-1180, -715, 230);
    /// <summary>
    /// Measured from the foot of the peak, not from the world's origin. Scaled it is (4.8, 590.4),
    /// which puts the smoke at about (-185, 1370).
    /// </summary>
    private static readonly Vector2 Crater = new Vector2(4, 492) * PeakScale;

    /// <summary>
    /// Reaches past the plan's area on all sides: by 60 in the west, 40 in the east, 30 in the
    /// south and 520 in the north, where there is only sky.
    /// </summary>
    public static Rect CameraBounds { get; } = Rect.FromMinMax(new Vector2(-2500, -1150), new Vector2(2560, 1720));

    /// <summary>It never changes and holds nothing of a running game, so every visit shares it.</summary>
    public static Island Island { get; } = new(new IslandPlan
    {
        Area = new Rect(-2440, -1120, 4960, 2320),
        Heart = Sites.Fire,
        Land = MainIslandShapes.Land,
        Meadows = MainIslandShapes.Meadows,
        Paths = MainIslandShapes.Paths,
        Rock = MainIslandShapes.Rock,
        Ponds = MainIslandShapes.Ponds,
        Jungle = MainIslandShapes.Jungle,
        Sites = Site.AllOf(typeof(Sites)),
        Landmarks = Landmarks(),
        Scatters = Scatters(),
        Seed = 7,
    });

    /// <summary>
    /// The offing lies 380 east and 560 south of the landing, and moves with it.
    /// </summary>
    public static BoatLanding Landing =>
        new(Offing: Sites.BoatLanding.Position + new Vector2(380, -560), Sites.BoatLanding, Sites.DropOff);

    /// <summary>All that is seen between the sea and the village's own objects.</summary>
    public static SceneObject Landscape() => Island.Landscape().WithChildren(
        Ambience.Smoke(size: 50, height: Crater.Y + 1).At(PeakFoot + Crater),
        Ambience.Shoal(-330, -740),
        Ambience.Shoal(-1800, -680),
        Ambience.Shoal(310, -830),
        Ambience.Shoal(2090, -260),
        Ambience.Gull(-900, -760),
        Ambience.Gull(1310, -640),
        Ambience.Gull(1900, 640),
        Ambience.Gull(-380, 1300),
        Ambience.Gull(-293, 1340),
        Ambience.Butterfly(-420, -90, variant: 1),
        Ambience.Butterfly(430, 170, variant: 2),
        Ambience.Butterfly(-1190, 90, variant: 2),
        Ambience.Butterfly(1010, -130, variant: 1),
        Ambience.Butterfly(-1500, -110, variant: 1));

    /// <summary>Far isles and clouds. It belongs below <see cref="Heavens.Root"/>, which gives it depth.</summary>
    public static SceneObject Distance() => new SceneObject("Distance").WithChildren(
        Skyline.Isle("scenery/far-isle-1", 1350, Horizon),
        Skyline.Isle("scenery/far-isle-2", -1300, Horizon),
        Skyline.Isle("scenery/far-isle-3", -1950, Horizon),
        Skyline.Isle("scenery/far-isle-3", 2050, Horizon),
        Skyline.Clouds(Horizon));

    /// <summary>
    /// These go into the plan ahead of the scatters. The spring's cliff stands one unit north of
    /// the spring's site, so the two do not share the same Y. The wreck's radius is set on a copy
    /// of its prop.
    /// </summary>
    private static Placement[] Landmarks() =>
    [
        new(Prop.Of("scenery/peak"), PeakFoot, PeakScale),
        new(Prop.Of("scenery/spring-cliff"), Sites.Spring.Position + Vector2.UnitY),
        Props.Cliffs[0].At(-1390, 500),
        Props.Cliffs[1].At(-830, 520),
        Props.Cliffs[1].At(1640, 480),
        Props.Palms[2].At(-730, -640),
        Props.Palms[2].At(385, -600, 0.9f),
        Props.Palms[0].At(1710, -550),
        (Prop.Of("scenery/wreck") with { Radius = 100 }).At(Wreck.X, Wreck.Y),
        Props.Ruins[0].At(-1250, 60),
        Props.Ruins[0].At(1760, 370),
        Props.Ruins[1].At(-110, 570),
        Props.Ruins[1].At(1400, 230, 0.9f),
        Props.SeaRocks[0].At(2230, 170, 1.2f),
        Props.SeaRocks[1].At(2140, 90),
        Props.SeaRocks[0].At(2250, 440),
    ];

    /// <summary>
    /// A spot's measures are signed: above zero inside a shape, below zero outside it. Reeds at
    /// Pond -12 to 10 therefore straddle the bank, while lilies above 26 float well inside. Ranges
    /// may overlap: a spot at Jungle 22 that hides no landmark suits trees, palms and bushes alike.
    /// Each kind of flower passes its index as bed, which shifts the noise by 37 a kind, so the
    /// kinds drift in different places.
    /// </summary>
    private static Scatter[] Scatters() =>
    [
        new(Props.Canopy, 90, spot => spot is { Jungle: > 55, Position.Y: > 400 }) { Spacing = 135 },
        new(Props.Trees, 46, spot => spot.Jungle is > 8 and < 50 && !HidesLandmark(spot)) { Spacing = 150 },
        new(Props.Palms, 12, spot => spot.Jungle > 20 && !HidesLandmark(spot)) { Spacing = 300, Scale = (1.1f, 1.3f) },
        new(Props.Palms, 20, IsPalmFringe) { Spacing = 290 },
        new(Props.Bushes, 70, spot => spot.Jungle is > -14 and < 24 && !HidesLandmark(spot)) { Spacing = 80 },
        new(Props.Bushes, 22, spot => spot.IsMeadow(50)) { Spacing = 260, Scale = (0.7f, 1) },
        new(Props.Rocks, 16, spot => spot.IsMeadow(50) || spot.IsBeach(40)) { Spacing = 420, Scale = (0.7f, 1.1f) },
        new(Props.Rocks, 9, spot => spot is { Rock: > -10, Land: > 0 and < 36 }) { Spacing = 80 },
        new(Props.SeaRocks, 12, spot => spot is { Land: > -200 and < -70, Position.Y: < 600 })
        {
            Spacing = 420,
            Scale = (0.6f, 1.1f),
        },
        new(Props.Undergrowth, 60, spot => spot is { Jungle: > -50 and < 0, Pond: < -20, Land: > 20 }) { Spacing = 75 },
        new(Props.Undergrowth, 20, spot => spot.IsMeadow(24)) { Spacing = 320, Scale = (0.6f, 0.9f) },
        new(Props.Reeds, 12, spot => spot.Pond is > -12 and < 10) { Spacing = 46 },
        new(Props.Lilies, 7, spot => spot.Pond > 26) { Spacing = 70 },
        new(Props.Coral, 44, spot => spot is { Land: > -170 and < -70, Position.Y: < 600 }) { Spacing = 110 },
        new(Props.Driftwood, 7, spot => spot.IsBeach(45)) { Spacing = 500 },
        new(Props.Shells, 34, spot => spot.IsBeach(26)) { Spacing = 170 },
        new(Props.Pebbles, 44, spot => spot.IsBeach(26) || spot is { Path: > -10 and < 8, Meadow: > 0 }) { Spacing = 230 },
        .. Props.Flowers.Select((kind, bed) => new Scatter([kind], 36, spot => spot.IsMeadow(14) && IsFlowerBed(spot, bed))),
        new(Props.Tufts, 520, spot => spot.IsMeadow(2)) { Spacing = 62 },
    ];

    /// <summary>
    /// Follows the meadow's edge on both sides, clear of the waterline, paths and rock. A spot with
    /// Meadow 0, Land 60, Path -100 and Rock -50 at Y 0 passes if the wreck does not cover it; with
    /// Land 30 it fails.
    /// </summary>
    private static bool IsPalmFringe(Spot spot) => !Wreck.Covers(spot.Position)
        && spot is { Meadow: > -90 and < 20, Land: > 40, Path: < -60, Rock: < -20, Position.Y: < 640 };

    /// <summary>Whether something tall here would stand before the spring's cliff or the slopes of the peak.</summary>
    private static bool HidesLandmark(Spot spot) => (Math.Abs(spot.Position.X - Sites.Spring.X) < 240 && spot.Position.Y < 420)
        || (Math.Abs(spot.Position.X - PeakFoot.X) < 600 && spot.Position.Y > 670);

    /// <summary>Each kind of flower keeps to drifts of its own.</summary>
    private static bool IsFlowerBed(Spot spot, int bed) => Noise.Smooth((spot.Position / 150) + new Vector2(bed * 37)) > 0.84f;
}
