using Marrowfen.Ships;

namespace Marrowfen.Features.Shipyard;

// Building and repairing.
public sealed partial class ShipyardFeature
{
    /// <summary>Whether the player already has such a ship is the caller's business.</summary>
    public void BuildShip(ShipType shipType, Action<Ship>? success = null, Action? failure = null)
    {
        if (ShipManager.Instance.GetShipDefinition(shipType) is not { } definition)
        {
            Log.Error($"ShipyardFeature: No ship definition found for ship type {shipType}");
        }
        else if (definition.VovevodurCostToBuild is var price and > 0)
        {
            PayVovevodur(shipType, price, "build ship", failure, () => LayDown(wood: 0, stone: 0, price));
        }
        else if (TrySpend(definition.WoodCostToBuild, definition.StoneCostToBuild, "build ship"))
        {
            LayDown(definition.WoodCostToBuild, definition.StoneCostToBuild, vovevodur: 0);
        }
        else
        {
            failure?.Invoke();
        }

        void LayDown(int wood, int stone, int vovevodur)
        {
            var ship = ShipManager.Instance.BuildShip(shipType, Village.VillageId)!;
            success?.Invoke(ship);
            Conclude("BUILD_SHIP", shipType, ("woodCost", wood), ("stoneCost", stone), ("vovevodurCost", vovevodur));
        }
    }

    /// <summary>Starts mending a wreck for wood and stone.</summary>
    public bool RepairShip(ShipType shipType)
    {
        if (FindShip(shipType) is not { } ship || IsPaymentPending(shipType))
        {
            return false;
        }

        if (!ship.IsWrecked)
        {
            Log.Warning("ShipyardFeature: Ship is not wrecked; cannot repair");
            return false;
        }

        var (wood, stone) = (ship.Definition.WoodCostToRepair, ship.Definition.StoneCostToRepair);
        if (!TrySpend(wood, stone, "repair ship"))
        {
            return false;
        }

        ship.StartRepairing();
        Announce("REPAIR_SHIP", shipType, ("woodCost", wood), ("stoneCost", stone));
        return true;
    }

    private bool TrySpend(int woodCost, int stoneCost, string purpose)
    {
        if (Village.ResourceManager.GetResource(VillageResourceType.Wood) is not { } wood
            || Village.ResourceManager.GetResource(VillageResourceType.Stone) is not { } stone)
        {
            return false;
        }

        if (wood.Amount < woodCost || stone.Amount < stoneCost)
        {
            Log.Warning($"ShipyardFeature: Not enough resources to {purpose}");
            return false;
        }

        wood.ModifyAmount(-woodCost);
        stone.ModifyAmount(-stoneCost);
        return true;
    }
}
