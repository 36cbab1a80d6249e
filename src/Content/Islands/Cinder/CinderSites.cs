/*
 * Fixes the positions that the island's scene and story build on, so that code in different places
 * agrees on where a thing stands. Each site starts with its x and y, and the lagoon lies towards
 * negative y, as the quay at -325 and the bell at -760 show. The values are literals and none
 * reads another, so moving one site leaves its neighbours behind. In some lists the order and
 * length carry meaning: MountainsBreath takes a vent by its turn and needs as many plugs as there
 * are vents.
 */
namespace Content.Islands.Cinder;

/// <summary>Where everything stands on Cinderreach. The village faces the lagoon; the lava lies to the east.</summary>
public static class CinderSites
{
    public static Site Hearth { get; } = new(-200, 30, 180);
    public static Site Spawn { get; } = new(-170, -120, 100);
    public static Site FoodStore { get; } = new(-490, 80, 120);
    public static Site WoodStore { get; } = new(-720, -110, 110);
    public static Site StoneStore { get; } = new(110, 110, 110);
    public static Site PricklyPear { get; } = new(-460, -170, 140);
    public static Site MelonBeds { get; } = new(-1310, -130, 200);

    /// <summary>In the shallows.</summary>
    public static Site ReefTrap { get; } = new(650, -410, 130);

    public static Site WoodSource { get; } = new(-1000, -170, 140);
    public static Site StoneSource { get; } = new(370, 170, 150);
    public static Site ResearchTable { get; } = new(190, -120, 130);
    public static Site Shrine { get; } = new(-200, 480, 140);
    public static Site LoveShack { get; } = new(-690, 390, 140);
    public static Site Tomb { get; } = new(-1320, 440, 180);

    public static IReadOnlyList<Site> Huts { get; } =
        [new(-410, 300, 150), new(20, 320, 150), new(-790, 130, 150), new(-1230, 120, 150), new(-1190, -470, 150)];

    public static IReadOnlyList<Site> Hammocks { get; } = [new(150, 530, 90), new(-1470, 250, 90), new(-1400, -330, 90)];

    public static Site Cistern { get; } = new(-990, 380, 150);
    /// <summary>
    /// The water patch of DewCatcher goes here, 130 right of and 110 above the cistern that unlocks
    /// it. Move the two together.
    /// </summary>
    public static Site Basin { get; } = new(-860, 490, 60);
    public static Site Forge { get; } = new(660, 30, 160);

    /// <summary>The smallest first.</summary>
    public static IReadOnlyList<Site> Vents { get; } = [new(770, 270, 70), new(470, -140, 80), new(400, 440, 100)];

    public static Site Weavery { get; } = new(-840, -400, 150);
    /// <summary>
    /// Stands 180 right of and 50 above the weavery, whose completion it waits for.
    /// </summary>
    public static Site HatStand { get; } = new(-660, -350, 70);

    /// <summary>In the shallows.</summary>
    public static Site CoralGarden { get; } = new(-350, -480, 150);

    /// <summary>On the islet in the lagoon.</summary>
    public static Site Bell { get; } = new(180, -760, 140);

    /// <summary>
    /// The egg has to be carried from here to the nest, 1890 across and 950 up, or about 2115 in a
    /// straight line.
    /// </summary>
    public static Site Egg { get; } = new(-560, -930, 70);
    public static Site Nest { get; } = new(1330, 20, 170);
    /// <summary>
    /// Has its own site, 10 right of and 95 below the nest it hatches from, so a moved nest needs
    /// this one moved too.
    /// </summary>
    public static Site Salamander { get; } = new(1340, -75, 110);
    /// <summary>
    /// The skyglass is placed at an offset of (30, -62) from this site, which gives (-930, -892),
    /// so it follows when the circle moves.
    /// </summary>
    public static Site GlassCircle { get; } = new(-960, -830, 130);
    public static Site Beacon { get; } = new(1190, -820, 160);

    public static Site Quay { get; } = new(180, -325, 110);

    public static IReadOnlyList<Site> Moorings { get; } =
        [new(530, -640, 170), new(640, -930, 170), new(-270, -900, 170), new(1060, -1230, 170)];

    public static IReadOnlyList<Site> UnloadingPoints { get; } = [new(60, -275, 50), new(300, -270, 50), new(380, -280, 50)];

    public static Site BoatLanding { get; } = new(-70, -430, 130);
    public static Site DropOff { get; } = new(-70, -290, 80);
    public static Site DolphinHome { get; } = new(60, -560, 80);

    /// <summary>All on the shore, each with its spot in <see cref="DiveSpots"/>.</summary>
    public static IReadOnlyList<Site> Cracks { get; } = [new(-250, -295, 90), new(900, -340, 90), new(-735, -730, 90)];

    /// <summary>
    /// Matched to the cracks by position in the list: the second crack at (900, -340) goes with the
    /// second spot at (850, -500). Add, remove or reorder entries in both lists alike.
    /// </summary>
    public static IReadOnlyList<Site> DiveSpots { get; } = [new(-170, -470, 50), new(850, -500, 50), new(-540, -680, 50)];

    public static Site Agave { get; } = new(-1500, 40, 70);
    public static Site Ochre { get; } = new(-480, 520, 70);
    public static Site Copper { get; } = new(610, 480, 70);
    public static Site Pumice { get; } = new(-1300, -690, 70);
    public static Site Driftwood { get; } = new(-770, -930, 70);
    public static Site Coral { get; } = new(-570, -410, 60);
    public static Site Pearl { get; } = new(-730, -580, 60);
    public static Site Sulphur { get; } = new(1180, -270, 80);
    public static Site Obsidian { get; } = new(630, 310, 70);

    public static IReadOnlyList<Site> Keepsakes { get; } = [new(-1560, -430, 40), new(520, -285, 40), new(1460, -520, 60)];
}
