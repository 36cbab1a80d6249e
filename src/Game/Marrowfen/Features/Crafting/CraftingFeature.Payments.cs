using Newtonsoft.Json.Linq;
using Screens;

namespace Marrowfen.Features.Crafting;

public sealed partial class CraftingFeature
{
    /// <summary>True when the payment was started; one of the callbacks then follows.</summary>
    public bool UnlockStationWithVovevodur(Station station, Action? onSuccess, Action<string>? onFailure)
    {
        if (station.State != CraftingStationState.Locked)
        {
            return Warn("trying to unlock a station that's alredy unlocked.");
        }

        if (station.CostInVovevodur <= 0)
        {
            return Warn("Station has no unlock cost");
        }

        var price = new Price(
            station.CostInVovevodur, UnlockSpend, "unlock the station", "Crafting_Unlock_NotEnoughVovevodur", StorePage: "");
        return Pay(station, price, onFailure, onPaid: paid =>
        {
            Unlocked(paid);
            onSuccess?.Invoke();
        });
    }

    /// <summary>True when the payment was started. The price is fixed now, however long the answer takes.</summary>
    public bool SkipCraftingTime(Station station, Action? onSuccess, Action<string>? onFailure)
    {
        if (station.IsCollectable())
        {
            return Warn("Station is already ready");
        }

        var cost = station.GetVovevodurCostToSkip();
        if (cost <= 0)
        {
            return Warn("No cost to skip crafting time");
        }

        var price = new Price(
            cost, SkipTimeSpend, "skip crafting time", "Crafting_Skip_NotEnoughVovevodur", StorePage: "Vovevodur");
        return Pay(station, price, onFailure, onPaid: paid =>
        {
            Skipped(paid, cost);
            onSuccess?.Invoke();
        });
    }

    /// <summary>What a landed unlock does, answered now or judged at the next opening.</summary>
    private static void Unlocked(Station paid)
    {
        paid.UnlockStation();
        FeatureServices.RequestSaveASAP();
        FeatureServices.Report("ZKW.CRAFTING.STATION_UNLOCKED");
    }

    /// <summary>What a landed skip does, answered now or judged at the next opening.</summary>
    private static void Skipped(Station paid, int cost)
    {
        var skipped = (int)paid.SkipCraftingTime();
        FeatureServices.RequestSaveASAP();
        FeatureServices.Report(
            "ZKW.CRAFTING.SKIPPED_CRAFTING_TIME", ("VovevodurSpent", $"{cost}"), ("TimeSkippedSeconds", $"{skipped}"));
    }

    private bool Pay(Station station, Price price, Action<string>? onFailure, Action<Station> onPaid)
    {
        // Under way also when asked on an earlier visit of the village, whose stations are gone.
        var (villageId, index) = (Village.VillageId, _stations.IndexOf(station));
        var subject = $"CraftingStation{index}";
        if (PaymentsUnderWay.IsUnderWay(villageId, subject)
            || FeatureServices.FindVovevodur(nameof(CraftingFeature)) is not { } vovevodur)
        {
            return false;
        }

        if (vovevodur.Balance < price.Amount)
        {
            GenericAlert.DisplayYesNo(
                $"{price.ShortfallTerm}_Title".Localize(),
                $"{price.ShortfallTerm}_Message".Localize(),
                () => Village.OpenStore(price.StorePage).Forget(),
                null);
            return Warn($"Not enough vovevodur to {price.Purpose}");
        }

        PaymentsUnderWay.TryBegin(villageId, subject);
        Spend(
            price.Buys,
            $"{index}",
            price.Amount,
            vovevodur,
            () =>
            {
                PaymentsUnderWay.End(villageId, subject);
                HandOver(villageId, index, station, onPaid);
            },
            error =>
            {
                PaymentsUnderWay.End(villageId, subject);
                onFailure?.Invoke(error);
            },
            () => IsStillWanted(villageId, index, price.Buys));
        return true;
    }

    /// <summary>
    /// Whether the station, where it stands now or as its left village saved it, is still locked for an unlock, or still
    /// crafting short of its end for a skip. A station that cannot be found is taken as wanted, for its answer to tell of.
    /// </summary>
    private bool IsStillWanted(string villageId, int index, string buys)
    {
        var station = !IsDestroyed ? GetStation(index)
            : Villages.Village.Instance is { } open && open.VillageId == villageId
                ? open.Features.Find<CraftingFeature>()?.GetStation(index)
                : null;
        if (station is null && IsDestroyed)
        {
            VillagePersistence.ChangeLeftBehind(villageId, document =>
            {
                if (document.Data[SaveKey] is JObject section && section["stations"] is JArray stations
                    && stations.ElementAtOrDefault(index) is { } saved && Reads<CraftingStationData>(saved))
                {
                    station = new Station(
                        StationDefinitions[index], GameJson.FromToken<CraftingStationData>(saved)!, _comboDefinitions, Village,
                        () => { });
                }

                return false;
            });
        }

        return station is null || (buys == UnlockSpend
            ? station.State == CraftingStationState.Locked
            : station is { State: CraftingStationState.Crafting } && !station.IsCollectable());
    }

    /// <summary>
    /// The village may have been left for another isle while the backend answered, and perhaps opened again since: what was
    /// paid for then goes to the station that stands there now, or else into the left village's saved document.
    /// </summary>
    private void HandOver(string villageId, int index, Station station, Action<Station> onPaid)
    {
        if (!IsDestroyed)
        {
            onPaid(station);
        }
        else if (Villages.Village.Instance is { } open && open.VillageId == villageId
                 && open.Features.Find<CraftingFeature>()?.GetStation(index) is { } reopened)
        {
            onPaid(reopened);
        }
        else
        {
            HandOverLeftBehind(villageId, index, onPaid);
        }
    }

    /// <summary>
    /// Only the paid station's saved record changes: the player may have come back and left again meanwhile, and the stash
    /// and the other stations are then as that visit saved them.
    /// </summary>
    private void HandOverLeftBehind(string villageId, int index, Action<Station> onPaid) => VillagePersistence.ChangeLeftBehind(
        villageId,
        document =>
        {
            if (document.Data[SaveKey] is not JObject section || section["stations"] is not JArray stations
                || stations.ElementAtOrDefault(index) is not { } saved || !Reads<CraftingStationData>(saved))
            {
                Log.Error($"What station {index} was paid for is lost: its village has been left and it has no saved record");
                return false;
            }

            var record = GameJson.FromToken<CraftingStationData>(saved)!;
            var before = GameJson.ToToken(record);
            onPaid(new Station(StationDefinitions[index], record, _comboDefinitions, Village, () => { }));

            // A station that the payment leaves as it was (unlocked already, or its crafting collected on a later visit) is kept
            // as it was saved, with whatever a newer build wrote into it.
            if (JToken.DeepEquals(before, GameJson.ToToken(record)))
            {
                return false;
            }

            stations[index] = GameJson.ToToken(record);
            return true;
        });

    private sealed record Price(int Amount, string Buys, string Purpose, string ShortfallTerm, string StorePage);
}
