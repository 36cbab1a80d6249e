namespace Content.Islands.Main;

/// <summary>Where everything stands on the main island. The heart of the village fits on one screen around the fire.</summary>
public static class Sites
{
    public static Site Fire { get; } = new(0, -90, 190);

    /// <summary>Where newcomers appear.</summary>
    public static Site Spawn { get; } = new(30, -250, 110);

    public static Site FoodStore { get; } = new(-290, -20, 130);

    public static Site WoodStore { get; } = new(270, -290, 120);

    public static Site StoneStore { get; } = new(320, -10, 120);

    public static Site BerryBush { get; } = new(-490, -220, 150);

    public static Site Field { get; } = new(880, -280, 210);

    /// <summary>The landward end of the jetty, whose planks reach 80 units south over the water.</summary>
    public static Site FishingSpot { get; } = new(-500, -618, 150);

    public static Site WoodSource { get; } = new(530, -370, 160);

    public static Site StoneSource { get; } = new(600, 30, 160);

    public static Site ResearchTable { get; } = new(-260, -330, 140);

    public static Site Shrine { get; } = new(30, 480, 150);

    public static Site LoveShack { get; } = new(-530, 100, 160);

    /// <summary>Nearest to the fire first.</summary>
    public static IReadOnlyList<Site> Huts { get; } =
        [new(-170, 170, 160), new(220, 180, 160), new(-790, -340, 160), new(900, 60, 160), new(1230, -310, 160)];

    public static IReadOnlyList<Site> Hammocks { get; } = [new(-670, 265, 90), new(1110, 170, 90), new(890, -435, 90)];

    public static IReadOnlyList<Site> Torches { get; } =
        [new(-130, -215, 30), new(140, 20, 30), new(-60, 420, 30), new(120, 420, 30)];

    /// <summary>The foot of the cliff, for the waterfall and the rubble that chokes it.</summary>
    public static Site Spring { get; } = new(-1080, 318, 70);

    /// <summary>The bank from which water is drawn.</summary>
    public static Site PondBank { get; } = new(-1010, 85, 90);

    public static Site CraftingHut { get; } = new(880, 460, 180);

    public static Site LavaBlockingRocks { get; } = new(880, 375, 140);

    public static Site ScienceBoard { get; } = new(670, 370, 100);

    public static IReadOnlyList<Site> Lanterns { get; } = [new(-760, -20, 80), new(-1400, 10, 80), new(1570, 30, 80)];

    public static Site TorchRack { get; } = new(-140, 30, 40);

    public static Site HiveTree { get; } = new(1250, 400, 170);

    public static Site ThirstyTree { get; } = new(-1270, -330, 190);

    public static Site Statue { get; } = new(420, 490, 150);

    public static IReadOnlyList<Site> StatueWings { get; } = [new(-1420, -630, 80), new(1830, -230, 80)];

    public static Site MoonRing { get; } = new(-1690, 150, 220);

    public static Site Crypt { get; } = new(-520, 530, 190);

    public static IReadOnlyList<Site> CryptTentacles { get; } = [new(-690, 455, 80), new(-590, 405, 80), new(-350, 465, 80)];

    public static Site CryptKey { get; } = new(-1930, -60, 60);

    public static Site ClothingHut { get; } = new(1330, 50, 170);

    public static Site Loom { get; } = new(1150, 10, 90);

    public static Site Beacon { get; } = new(1990, 310, 150);

    /// <summary>The head of the ramp, which runs 130 units south into the water.</summary>
    public static Site Slipway { get; } = new(1220, -610, 200);

    /// <summary>In the lagoon beside the slipway.</summary>
    public static IReadOnlyList<Site> Moorings { get; } =
        [new(1500, -830, 170), new(920, -830, 170), new(1830, -720, 170), new(600, -880, 170)];

    /// <summary>On the beach, for passengers and cargo.</summary>
    public static IReadOnlyList<Site> UnloadingPoints { get; } = [new(1000, -580, 60), new(910, -560, 60), new(1420, -570, 60)];

    /// <summary>In the water, where the boat that brings newcomers stops.</summary>
    public static Site BoatLanding { get; } = new(-40, -670, 150);

    /// <summary>On the sand beside <see cref="BoatLanding"/>.</summary>
    public static Site DropOff { get; } = new(-20, -520, 100);

    public static Site DailyCrate { get; } = new(270, -550, 100);

    public static Site Generator { get; } = new(1570, 300, 120);

    public static Site HeronPerch { get; } = new(-800, 200, 70);

    public static Site LemurHut { get; } = new(-1040, -500, 100);

    public static Site SlimePool { get; } = new(1560, -260, 150);

    public static Site SlimeCure { get; } = new(-1560, -250, 110);

    public static IReadOnlyList<Site> Cracks { get; } =
        [new(-990, -200, 100), new(540, 250, 100), new(700, -570, 100), new(-1480, 330, 100)];

    /// <summary>On the beach, for shells that the tide has left.</summary>
    public static IReadOnlyList<Site> Keepsakes { get; } = [new(130, -500, 45), new(830, -530, 45), new(-1830, -330, 45)];

    /// <summary>For things that are gathered and grow back.</summary>
    public static IReadOnlyList<Site> Collectables { get; } =
    [
        new(-790, 340, 70), new(-1350, 170, 70), new(-200, 520, 70), new(1080, 300, 70), new(1430, 380, 70),
        new(1470, -390, 70), new(-590, -410, 70), new(690, -170, 70), new(-1490, -440, 70),
        new(-860, -620, 70), new(500, -620, 70), new(-1700, -450, 70),
        new(-260, -560, 70), new(-1580, -580, 60), new(1540, -560, 55), new(740, 130, 60),
    ];

    public static IReadOnlyList<Site> MushroomSpots { get; } =
    [
        new(-370, 300, 40), new(230, 540, 40), new(720, 210, 40), new(980, -130, 40), new(1690, -120, 40),
        new(140, -370, 40), new(-130, -380, 40), new(-680, -190, 40), new(-1120, -380, 40), new(-1640, 350, 40),
    ];

    public static IReadOnlyList<Site> PurplePlants { get; } =
    [
        new(-1830, 290, 50), new(-1500, -110, 50), new(-890, 40, 50), new(600, 520, 50), new(1060, 480, 50), new(1400, -170, 50),
    ];
}
