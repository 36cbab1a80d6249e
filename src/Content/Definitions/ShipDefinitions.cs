/*
 * Describes the four ships that can be built, from what they cost and how long they take to how
 * far and fast they go. All lists them in the order of the Exploration level they need, 1 to 4,
 * and each property builds its ship under a shared key equal to the type's name. The type is given
 * twice, once for the ship and once for its portrait, and the two must agree. Speed and room do
 * not both rise with the level, so a later ship is not better in everything.
 */
using Content.Layouts.Ships;
using Marrowfen.Ships;

namespace Content.Definitions;

/// <summary>Each level of Exploration brings one. The raft alone can settle all three isles, by way of Cinderreach.</summary>
public static class ShipDefinitions
{
    /// <summary>
    /// Seconds in a minute, as the time fields count seconds: 5 * Minutes is 300.
    /// </summary>
    private const int Minutes = 60;

    public static IReadOnlyList<ShipDefinition> All => [Raft, Transport, Sailor, Armored];

    /// <summary>Twenty minutes to Cinderreach, and wrecked by a second landing there.</summary>
    private static ShipDefinition Raft => Assets.Shared("SimpleRaft", () => new ShipDefinition
    {
        Type = ShipType.SimpleRaft,
        ShipTemplate = ShipWidgets.Portrayed(ShipType.SimpleRaft),
        DisplayName = "Ship_SimpleRaft",
        SpeedName = "ShipSpeed_Slow",
        Speed = 0.0625f,
        Range = 130,
        VillagerCapacity = 3,
        CargoCapacity = 6,
        ExplorationTechRequired = 1,
        Durability = ShipDurability.Lowest,
        WoodCostToBuild = 300,
        StoneCostToBuild = 40,
        ConstructionTimeInSeconds = 5 * Minutes,
        WoodCostToRepair = 120,
        StoneCostToRepair = 10,
        RepairTimeInSeconds = 3 * Minutes,
    });

    /// <summary>
    /// Against the raft it carries twice the villagers and goes 0.1 / 0.0625 = 1.6 times as fast.
    /// </summary>
    private static ShipDefinition Transport => Assets.Shared("TransportVessel", () => new ShipDefinition
    {
        Type = ShipType.TransportVessel,
        ShipTemplate = ShipWidgets.Portrayed(ShipType.TransportVessel),
        DisplayName = "Ship_TransportVessel",
        SpeedName = "ShipSpeed_Steady",
        Speed = 0.1f,
        Range = 180,
        VillagerCapacity = 6,
        CargoCapacity = 20,
        ExplorationTechRequired = 2,
        Durability = ShipDurability.Medium,
        WoodCostToBuild = 900,
        StoneCostToBuild = 200,
        ConstructionTimeInSeconds = 30 * Minutes,
        WoodCostToRepair = 300,
        StoneCostToRepair = 60,
        RepairTimeInSeconds = 15 * Minutes,
    });

    /// <summary>
    /// The fastest, at 0.3125 / 0.0625 = 5 times the raft's speed, but it holds less than the
    /// Transport: 4 villagers and 10 cargo against 6 and 20.
    /// </summary>
    private static ShipDefinition Sailor => Assets.Shared("SpeedSailor", () => new ShipDefinition
    {
        Type = ShipType.SpeedSailor,
        ShipTemplate = ShipWidgets.Portrayed(ShipType.SpeedSailor),
        DisplayName = "Ship_SpeedSailor",
        SpeedName = "ShipSpeed_Fast",
        Speed = 0.3125f,
        Range = 220,
        VillagerCapacity = 4,
        CargoCapacity = 10,
        ExplorationTechRequired = 3,
        Durability = ShipDurability.Low,
        WoodCostToBuild = 1400,
        StoneCostToBuild = 300,
        ConstructionTimeInSeconds = 60 * Minutes,
        WoodCostToRepair = 400,
        StoneCostToRepair = 80,
        RepairTimeInSeconds = 20 * Minutes,
    });

    /// <summary>
    /// Paid for in vovevodur alone, so the wood and stone costs are left unset. So are the repair
    /// costs and time, since its durability is Invincible.
    /// </summary>
    private static ShipDefinition Armored => Assets.Shared("ArmoredVessel", () => new ShipDefinition
    {
        Type = ShipType.ArmoredVessel,
        ShipTemplate = ShipWidgets.Portrayed(ShipType.ArmoredVessel),
        DisplayName = "Ship_ArmoredVessel",
        SpeedName = "ShipSpeed_Brisk",
        Speed = 0.2f,
        Range = 250,
        VillagerCapacity = 8,
        CargoCapacity = 30,
        ExplorationTechRequired = 4,
        Durability = ShipDurability.Invincible,
        VovevodurCostToBuild = 150,
        ConstructionTimeInSeconds = 90 * Minutes,
    });
}
