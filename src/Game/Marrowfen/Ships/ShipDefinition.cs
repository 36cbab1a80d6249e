using Screens.Shipyard;

namespace Marrowfen.Ships;

/// <summary>A kind of ship. Capacities, range, prices and the required technology are enforced by the shipyard.</summary>
public sealed class ShipDefinition : Asset
{
    public required ShipType Type { get; init; }

    public required LocalizedString DisplayName { get; init; }

    /// <summary>A word for how fast it is.</summary>
    public required LocalizedString SpeedName { get; init; }

    /// <summary>Its picture in the shipyard's screens.</summary>
    public required Template<ShipyardScreenShip> ShipTemplate { get; init; }

    /// <summary>Distance per player second.</summary>
    public required float Speed { get; init; }

    public required float Range { get; init; }

    public required int VillagerCapacity { get; init; }

    /// <summary>In stash items.</summary>
    public required int CargoCapacity { get; init; }

    public int ExplorationTechRequired { get; init; }

    public ShipDurability Durability { get; init; }

    public int WoodCostToBuild { get; init; }

    public int StoneCostToBuild { get; init; }

    /// <summary>When above 0, it is paid instead of wood and stone.</summary>
    public int VovevodurCostToBuild { get; init; }

    public double ConstructionTimeInSeconds { get; init; }

    public int WoodCostToRepair { get; init; }

    public int StoneCostToRepair { get; init; }

    public double RepairTimeInSeconds { get; init; }

    public string LocalizedName => DisplayName.Localize();

    public string LocalizedSpeed => SpeedName.Localize();
}
