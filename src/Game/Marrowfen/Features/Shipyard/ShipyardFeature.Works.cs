/*
 * Turns build and repair orders into ships under way, taking the cost before any ship is touched.
 * A build goes one of two ways: a vovevodur price is handed to PayVovevodur, whose answer may come
 * later, while wood and stone are spent on the spot by TrySpend. Both ways end in LayDown, which
 * creates the ship through ShipManager. A repair is paid in wood and stone here and starts within
 * the call.
 */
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
            // A positive vovevodur price wins: the wood and stone costs of that definition are
            // then ignored. PayVovevodur replaces the zero with the balance held when it stamps
            // the order.
            var order = new ShipPayment(shipType, BuildOrder, Village.VillageId, price, VovevodurBefore: 0);
            PayVovevodur(
                order, "build ship", () => ShipManager.Instance.GetShip(shipType) is null, failure,
                () => LayDown(shipType, order.VillageId, wood: 0, stone: 0, price, success));
        }
        else if (TrySpend(definition.WoodCostToBuild, definition.StoneCostToBuild, "build ship"))
        {
            LayDown(shipType, Village.VillageId, definition.WoodCostToBuild, definition.StoneCostToBuild, vovevodur: 0, success);
        }
        else
        {
            failure?.Invoke();
        }
    }

    /// <summary>Starts mending a wreck for wood and stone.</summary>
    public bool RepairShip(ShipType shipType)
    {
        // A ship with an unanswered payment is refused, so one wreck is not paid for in both
        // currencies.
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

    /// <summary>
    /// Takes no payment: the costs only go into the report, so callers must have collected them
    /// first. CarryOut also comes here for a landed payment.
    /// </summary>
    private static void LayDown(ShipType shipType, string villageId, int wood, int stone, int vovevodur, Action<Ship>? success)
    {
        var ship = ShipManager.Instance.BuildShip(shipType, villageId)!;
        success?.Invoke(ship);
        Conclude(BuildOrder, shipType, ("woodCost", wood), ("stoneCost", stone), ("vovevodurCost", vovevodur));
    }

    /// <summary>
    /// Both amounts are checked before either is reduced: with 50 wood and 10 stone, a cost of 40
    /// and 20 is refused and the 50 wood stay.
    /// </summary>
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
