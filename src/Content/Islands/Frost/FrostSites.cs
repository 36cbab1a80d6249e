/*
 * Holds the positions of the island's buildings, puzzle pieces and landing places, so that other
 * code can refer to them by name. The hearth lies near the origin, and x falls towards the west.
 * Several lists are read by index, among them Patches, Cracks and Snowballs, so their order and
 * length matter to the code that reads them.
 */
namespace Content.Islands.Frost;

/// <summary>Where everything stands on Hollowfrost. All that a new crew needs is near the hearth and off the ice.</summary>
public static class FrostSites
{
    public static Site Hearth { get; } = new(0, -60, 180);

    public static Site Spawn { get; } = new(20, -210, 110);

    public static Site FoodStore { get; } = new(-280, 10, 130);

    public static Site WoodStore { get; } = new(300, -250, 120);

    public static Site StoneStore { get; } = new(310, 20, 120);

    public static Site TorchRack { get; } = new(-140, -170, 70);

    public static Site BerryBush { get; } = new(-520, -60, 150);

    /// <summary>
    /// About 1260 from the food store that serves it, against 250 for the berry bush, so this
    /// harvest has much farther to go.
    /// </summary>
    public static Site Field { get; } = new(960, -220, 210);

    /// <summary>
    /// About 270 from the wood store in a straight line; the stone source is about 318 from its own
    /// store.
    /// </summary>
    public static Site WoodSource { get; } = new(570, -240, 160);

    public static Site StoneSource { get; } = new(620, 90, 160);

    public static Site ResearchTable { get; } = new(-360, -260, 140);

    public static Site Shrine { get; } = new(-620, 440, 150);

    public static Site LoveShack { get; } = new(620, 420, 160);

    /// <summary>Nearest to the hearth first.</summary>
    public static IReadOnlyList<Site> Huts { get; } =
        [new(-210, 220, 160), new(250, 230, 160), new(-1130, -330, 160), new(1340, -190, 160), new(1320, 170, 160)];

    public static IReadOnlyList<Site> Hammocks { get; } = [new(1000, 440, 90), new(1620, -140, 90), new(-930, -400, 90)];

    public static Site Ox { get; } = new(-550, 170, 150);

    public static Site ClothingHut { get; } = new(-780, -220, 160);

    /// <summary>
    /// The ice that covers the forge is placed from this site too, with 36 taken off y, so the two
    /// move together.
    /// </summary>
    public static Site Forge { get; } = new(960, 130, 170);

    public static Site Crypt { get; } = new(1560, -480, 190);

    public static Site Snowman { get; } = new(1330, -540, 110);

    /// <summary>
    /// Snowball1 takes the first entry. It lies about 780 from the snowman, and the other two about
    /// 2400, so most of the rolling is in those.
    /// </summary>
    public static IReadOnlyList<Site> Snowballs { get; } = [new(1650, 170, 70), new(-1060, -560, 70), new(-850, 520, 70)];

    /// <summary>On the frozen mere. The deepest voice first.</summary>
    public static IReadOnlyList<Site> Chimes { get; } = [new(-1290, 300, 90), new(-1010, 200, 90), new(-1560, 170, 90)];

    public static Site FishingHole { get; } = new(-1270, 90, 150);

    /// <summary>Out on the western horn, in the teeth of the wind.</summary>
    public static Site Needle { get; } = new(-1450, -560, 160);

    public static Site Beacon { get; } = new(-230, 560, 160);

    /// <summary>
    /// The Kestrel's camera centres 110 to the left of here to take in the beacon, which stands 380
    /// to the left. If either one moves, check that offset.
    /// </summary>
    public static Site Eyrie { get; } = new(150, 600, 200);

    /// <summary>Where the tribe stands to watch the Kestrel land.</summary>
    public static Site Forecourt { get; } = new(90, 440, 330);

    public static IReadOnlyList<Site> Patches { get; } =
    [
        new(800, 320, 70), new(-1560, -110, 70), new(1140, -420, 70), new(1480, 380, 70), new(-1320, -170, 70),
    ];

    public static Site WoolBasket { get; } = new(-720, 90, 70);

    public static IReadOnlyList<Site> Cracks { get; } = [new(770, -90, 100), new(-1120, -90, 100), new(1560, 10, 100)];

    /// <summary>
    /// The landing steps outwards along y: unloading points at about -400, the jetty at -468, and
    /// moorings from -690 to -800.
    /// </summary>
    public static Site Jetty { get; } = new(-90, -468, 110);

    /// <summary>
    /// There are four moorings but three unloading points, so an index into one list does not serve
    /// for the other.
    /// </summary>
    public static IReadOnlyList<Site> Moorings { get; } =
        [new(-330, -690, 170), new(150, -720, 170), new(-680, -800, 170), new(860, -800, 170)];

    public static IReadOnlyList<Site> UnloadingPoints { get; } = [new(-230, -395, 60), new(40, -400, 60), new(140, -385, 60)];

    public static Site Berth { get; } = new(520, -510, 140);

    public static Site DropOff { get; } = new(470, -385, 80);
}
