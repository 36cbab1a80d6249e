using Marrowfen.Ships;
using Modules;
using Orvane.Currency;

namespace Marrowfen.Features.Shipyard;

// What vovevodur buys. The price is fixed when it is asked for, and the ship is not touched until the backend has answered.
// The backend takes the vovevodur in a request of its own, which no save can join: so that a game that dies between the
// payment and the save of what it bought neither loses it nor hands it over for nothing, the payment is saved with the ships
// first, with the balance held as it goes, and the next opening of its isle holds the balance against it.
public sealed partial class ShipyardFeature
{
    private const string BuildOrder = ShipPayment.BuildOrder;

    private static readonly ShortCut SkipBuilding = new(
        "SKIP_BUILD_TIME", "skip building the ship", ship => ship.GetRemainingBuildTimeInSeconds(), ship => ship.SkipBuildTime());

    private static readonly ShortCut SkipRepairing = new(
        "SKIP_REPAIR_TIME", "skip repairing the ship",
        ship => ship.GetRemainingRepairTimeInSeconds(), ship => ship.SkipRepairTime());

    private static readonly ShortCut SkipTravelling = new(
        "SKIP_TRAVEL_TIME", "skip the travel time of the ship",
        ship => ship.GetRemainingTravelTimeInSeconds(), ship => ship.SkipTravelTime());

    private static readonly ShortCut RepairingInstantly = new(
        "REPAIR_SHIP_INSTANTLY", "repair ship instantly",
        ship => ship.Definition.RepairTimeInSeconds, ship => ship.RepairInstantly(), ReportsSeconds: false,
        IsNeeded: ship => ship.IsWrecked);

    private static readonly ShortCut[] ShortCuts = [SkipBuilding, SkipRepairing, SkipTravelling, RepairingInstantly];

    public static bool IsPaymentPending(ShipType shipType) => ShipManager.Instance.AwaitingPayment.Contains(shipType);

    public void SkipBuildTime(ShipType shipType, Action? success = null, Action? failure = null) =>
        Hurry(shipType, success, failure, SkipBuilding);

    public void SkipRepairTime(ShipType shipType, Action? success = null, Action? failure = null) =>
        Hurry(shipType, success, failure, SkipRepairing);

    public void SkipTravelTime(ShipType shipType, Action? success = null, Action? failure = null) =>
        Hurry(shipType, success, failure, SkipTravelling);

    /// <summary>Mends a wreck at once, without the wood and stone.</summary>
    public void RepairShipInstantly(ShipType shipType, Action? success = null, Action? failure = null) =>
        Hurry(shipType, success, failure, RepairingInstantly);

    private static int? Balance => ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance;

    private void Hurry(ShipType shipType, Action? success, Action? failure, ShortCut shortCut)
    {
        if (FindShip(shipType) is not { } ship)
        {
            failure?.Invoke();
            return;
        }

        var seconds = shortCut.SecondsSaved(ship);
        var price = Ship.GetVovevodurCostToSkip(seconds);
        var order = new ShipPayment(
            shipType, shortCut.EventName, Village.VillageId, price, VovevodurBefore: 0, ship.State, ship.StateStartTime,
            (int)seconds);
        PayVovevodur(order, shortCut.Purpose, () => shortCut.Wants(ship, order), failure, () =>
        {
            shortCut.Take(ship);
            success?.Invoke();
            Report(shortCut, shipType, seconds, price);
        });
    }

    private static void Report(ShortCut shortCut, ShipType shipType, double seconds, int price)
    {
        (string, object?) paid = ("vovevodurCost", price);
        Conclude(shortCut.EventName, shipType, shortCut.ReportsSeconds ? [("secondsSkipped", (int)seconds), paid] : [paid]);
    }

    /// <param name="isWanted">Asked again once the payment is saved, before it goes: it may have been got meanwhile.</param>
    private static void PayVovevodur(ShipPayment order, string purpose, Func<bool> isWanted, Action? failure, Action paid)
    {
        // Without the currency the order is refused quietly: the failure is the whole answer, as for a pending one.
        var shipType = order.Ship;
        if (IsPaymentPending(shipType)
            || ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur) is not { } vovevodur)
        {
            failure?.Invoke();
            return;
        }

        if (vovevodur.Balance < order.Price)
        {
            Log.Warning($"ShipyardFeature: Not enough vovevodur to {purpose}");
            failure?.Invoke();
            return;
        }

        // The balance tells of one run's payments only: an earlier run's is settled before this one moves it.
        var manager = ShipManager.Instance;
        Judge(manager.TakeUnjudged());
        var saves = ModuleManager.GetModule<UserDataModule>();
        manager.AwaitingPayment.Add(shipType);
        ShipPayment? stamp = null;
        StampThenPay(isFirst: true);

        // An answer that lands while the stamp is being saved moves the balance: it is stamped and saved again, so that the
        // balance saved is the one held as the payment goes.
        void StampThenPay(bool isFirst)
        {
            if (!isFirst && !isWanted())
            {
                Log.Info($"ShipyardFeature: No longer needed, the payment to {purpose} is not sent");
                Settle();
                failure?.Invoke();
                return;
            }

            var isStamped = stamp?.VovevodurBefore != vovevodur.Balance;
            if (isStamped)
            {
                var next = order with { VovevodurBefore = vovevodur.Balance };
                manager.Stamp(stamp, next);
                stamp = next;
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                saves.WhenNextSaved(() => StampThenPay(isFirst: false));
                return;
            }

            vovevodur.ModifyBalance(
                -order.Price,
                () =>
                {
                    Settle();
                    paid();
                },
                error =>
                {
                    Settle();
                    Log.Error($"ShipyardFeature: Failed to deduct vovevodur: {error}");
                    failure?.Invoke();
                });
        }

        // Either answer is saved at once, with what it brought: the balance saved tells nothing more once the player spends.
        void Settle()
        {
            manager.AwaitingPayment.Remove(shipType);
            manager.Unstamp(stamp);
            manager.SaveData();
            saves?.RequestSaveAtOnce();
        }
    }

    /// <summary>
    /// Holds the balance read at this start against the one saved as an earlier run's payments went, all together: the fall
    /// is the sum of the prices of those that landed, whose orders are carried out, while the rest bought nothing. A fall that
    /// no one choice of them makes cannot tell, and every order it may hold is carried out all the same: losing what the
    /// player paid for is the worse error. One naming no such order or ship still counts in the sums, for its payment may
    /// have landed all the same, but is told of as damage and let go.
    /// </summary>
    private static void Judge(List<ShipPayment> payments)
    {
        if (payments.Count == 0)
        {
            return;
        }

        var manager = ShipManager.Instance;
        payments.ForEach(manager.Unstamp);
        var before = payments[^1].VovevodurBefore;
        var (landed, isTold) = LandedPayments.Judge([.. payments.Select(payment => payment.Price)], before - Balance);
        var named = string.Join(", ", payments.Select(payment => $"{payment.Price} for {payment.Order} of the {payment.Ship}"));
        if (!isTold)
        {
            Log.Warning($"ShipyardFeature: The vovevodur balance went from {before} to {Balance?.ToString() ?? "unknown"} " +
                $"since the payments ({named}) were sent; which landed cannot be told, and what they may have bought is " +
                "carried out rather than lost");
        }

        for (var each = 0; each < payments.Count; each++)
        {
            CarryOut(payments[each], landed[each]);
        }

        manager.SaveData();
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    private static void CarryOut(ShipPayment payment, bool landed)
    {
        var manager = ShipManager.Instance;
        var shortCut = Array.Find(ShortCuts, cut => cut.EventName == payment.Order);
        var ship = manager.GetShip(payment.Ship);
        var named = $"the payment of {payment.Price} for {payment.Order} of the {payment.Ship}";
        if (manager.GetShipDefinition(payment.Ship) is null || (!payment.IsBuild && (shortCut is null || ship is null)))
        {
            Log.Error($"ShipyardFeature: {named} saved before the game stopped names no such order or ship; it is let go");
            ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(ShipManager.SaveKey);
        }
        else if (!landed)
        {
            Log.Info($"ShipyardFeature: {named} sent before the game stopped did not land; nothing was bought");
        }
        else if (!payment.IsBuild && !shortCut!.Wants(ship!, payment))
        {
            Log.Warning($"ShipyardFeature: {named} landed before the game stopped, but the ship has moved on since it was " +
                "bought; it has nothing more to bring");
        }
        else if (!payment.IsBuild)
        {
            Log.Info($"ShipyardFeature: {named} landed before the game stopped; it is carried out");
            shortCut!.Take(ship!);
            Report(shortCut, payment.Ship, payment.Seconds ?? 0, payment.Price);
        }
        else if (ship is null)
        {
            // Laid down where it was paid for, its timer starts now: the time of the payment is not saved.
            Log.Info($"ShipyardFeature: {named} landed before the game stopped; it is carried out");
            LayDown(payment.Ship, payment.VillageId, wood: 0, stone: 0, payment.Price, success: null);
        }
        else
        {
            Log.Warning($"ShipyardFeature: The {payment.Ship} was laid down already; {named} has nothing more to bring");
        }
    }

    /// <param name="IsNeeded">Whether the ship still needs it; by default, while it saves some time.</param>
    private sealed record ShortCut(
        string EventName, string Purpose, Func<Ship, double> SecondsSaved, Action<Ship> Take, bool ReportsSeconds = true,
        Func<Ship, bool>? IsNeeded = null)
    {
        /// <summary>
        /// Whether the ship is still on the build, mend or voyage the order was bought for, and still needs it. One bought
        /// with no time left is charged all the same, as its price says; one whose time ran out since is not.
        /// </summary>
        public bool Wants(Ship ship, ShipPayment order) =>
            ship.State == order.State && ship.StateStartTime == order.Since
            && (IsNeeded?.Invoke(ship) ?? (order.Seconds == 0 || SecondsSaved(ship) > 0));
    }
}
