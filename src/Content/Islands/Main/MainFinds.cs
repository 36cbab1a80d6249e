using Content.Crafting;
using Content.Definitions;
using Content.Finds;
using Marrowfen.Cracks;
using Marrowfen.Features.Collections;
using static Content.Finds.IslandFinds;

namespace Content.Islands.Main;

/// <summary>The first shells lie on the beach. The rest, and all that the Lamplighters left, come out of the cracks.</summary>
public static class MainFinds
{
    // Uneven, so that two seldom open together. The nearest to the fire opens first.
    private static readonly int[] RechargeMinutes = [47, 14, 83, 149];

    public static CollectionGroupDefinition Shells => Collection(
        "Shells", IslandId, ["scallop", "starfish", "conch", "cowrie", "sanddollar", "auger", "abalone", "nautilus"]);

    public static CollectionGroupDefinition Relics => Collection(
        "Relics", IslandId, ["wicktrimmer", "oillamp", "bell", "whistle", "starchart", "medallion", "journal", "plume"],
            Crack.Opened);

    public static IslandFinds All => new()
    {
        Cracks =
        [
            .. Sites.Cracks.Select((site, index) => new Crack($"Crack{index + 1}")
            {
                At = site,
                RechargeMinutes = RechargeMinutes[index],
                AwakeWhen = MainObjects.WeatherUnlocked,
            }),
        ],
        Keepsakes = [.. Sites.Keepsakes.Zip(Shells.Items, (site, shell) => new Keepsake(shell) { At = site })],
        Collections = [Shells, Relics],
        Rewards = [.. Everyday, .. Pieces],
    };

    private static string IslandId => VillageDefinitions.Marrowfen.VillageId;

    private static IEnumerable<CrackRewardPoolItem> Everyday =>
    [
        Blank(10),
        Currency("FD", 16, 60, 100, 150),
        Currency("TP", 18, 80, 150, 250),
        Currency("TP", 8, 600, 900) with { Day = 3 },
        Currency("LS", 10, 1, 1, 2, 3),
        Currency("LS", 1, 10) with { Day = 2 },
        Material(Items.Clay, 5, 2, 3),
        Material(Items.Resin, 4, 1, 2),
        Material(Items.Obsidian, 4, 1, 2),
        Material(Items.Copper, 4, 1, 2) with { Day = 1 },
        Material(Items.Pearl, 2) with { Day = 1 },
    ];

    // The relics tell a story, so each waits for the one before.
    private static IEnumerable<CrackRewardPoolItem> Pieces =>
    [
        .. Shells.Items.Skip(Sites.Keepsakes.Count).Select(shell => Piece(shell, 5)),
        .. Relics.Items.Select((relic, index) =>
            Piece(relic, 22, after: Relics.Items.ElementAtOrDefault(index - 1)) with { TriggerRequired = Relics.Requirement }),
    ];
}
