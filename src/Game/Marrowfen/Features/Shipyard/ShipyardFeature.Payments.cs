using Marrowfen.Ships;
using Modules;
using Orvane.Currency;

namespace Marrowfen.Features.Shipyard;

// What vovevodur buys. The price is fixed when it is asked for, and the ship is not touched until the backend has answered.
public sealed partial class ShipyardFeature
{
    public static bool IsPaymentPending(ShipType shipType) => ShipManager.Instance.AwaitingPayment.Contains(shipType);

    public void SkipBuildTime(ShipType shipType, Action? success = null, Action? failure = null) => Hurry(
        shipType, success, failure,
        new("SKIP_BUILD_TIME", "skip building the ship",
            ship => ship.GetRemainingBuildTimeInSeconds(), ship => ship.SkipBuildTime()));

    public void SkipRepairTime(ShipType shipType, Action? success = null, Action? failure = null) => Hurry(
        shipType, success, failure,
        new("SKIP_REPAIR_TIME", "skip repairing the ship",
            ship => ship.GetRemainingRepairTimeInSeconds(), ship => ship.SkipRepairTime()));

    public void SkipTravelTime(ShipType shipType, Action? success = null, Action? failure = null) => Hurry(
        shipType, success, failure,
        new("SKIP_TRAVEL_TIME", "skip the travel time of the ship",
            ship => ship.GetRemainingTravelTimeInSeconds(), ship => ship.SkipTravelTime()));

    /// <summary>Mends a wreck at once, without the wood and stone.</summary>
    public void RepairShipInstantly(ShipType shipType, Action? success = null, Action? failure = null) => Hurry(
        shipType, success, failure,
        new("REPAIR_SHIP_INSTANTLY", "repair ship instantly",
            ship => ship.Definition.RepairTimeInSeconds, ship => ship.RepairInstantly(), ReportsSeconds: false));

    private static void Hurry(ShipType shipType, Action? success, Action? failure, ShortCut shortCut)
    {
        if (FindShip(shipType) is not { } ship)
        {
            failure?.Invoke();
            return;
        }

        var seconds = shortCut.SecondsSaved(ship);
        var price = Ship.GetVovevodurCostToSkip(seconds);
        PayVovevodur(shipType, price, shortCut.Purpose, failure, () =>
        {
            shortCut.Take(ship);
            success?.Invoke();
            (string, object?) paid = ("vovevodurCost", price);
            Conclude(shortCut.EventName, shipType, shortCut.ReportsSeconds ? [("secondsSkipped", (int)seconds), paid] : [paid]);
        });
    }

    private static void PayVovevodur(ShipType shipType, int price, string purpose, Action? failure, Action paid)
    {
        // Without the currency the order is refused quietly: the failure is the whole answer, as for a pending one.
        if (IsPaymentPending(shipType)
            || ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur) is not { } vovevodur)
        {
            failure?.Invoke();
            return;
        }

        if (vovevodur.Balance < price)
        {
            Log.Warning($"ShipyardFeature: Not enough vovevodur to {purpose}");
            failure?.Invoke();
            return;
        }

        var pending = ShipManager.Instance.AwaitingPayment;
        pending.Add(shipType);
        vovevodur.ModifyBalance(
            -price,
            () =>
            {
                pending.Remove(shipType);
                paid();
            },
            error =>
            {
                pending.Remove(shipType);
                Log.Error($"ShipyardFeature: Failed to deduct vovevodur: {error}");
                failure?.Invoke();
            });
    }

    private sealed record ShortCut(
        string EventName, string Purpose, Func<Ship, double> SecondsSaved, Action<Ship> Take, bool ReportsSeconds = true);
}
