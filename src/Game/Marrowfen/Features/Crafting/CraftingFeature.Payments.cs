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

        var price = new Price(station.CostInVovevodur, "unlock the station", "Crafting_Unlock_NotEnoughVovevodur", StorePage: "");
        return Pay(station, price, onFailure, onPaid: paid =>
        {
            paid.UnlockStation();
            FeatureServices.RequestSaveASAP();
            FeatureServices.Report("ZKW.CRAFTING.STATION_UNLOCKED");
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

        var price = new Price(cost, "skip crafting time", "Crafting_Skip_NotEnoughVovevodur", StorePage: "Vovevodur");
        return Pay(station, price, onFailure, onPaid: paid =>
        {
            var skipped = (int)paid.SkipCraftingTime();
            FeatureServices.RequestSaveASAP();
            FeatureServices.Report(
                "ZKW.CRAFTING.SKIPPED_CRAFTING_TIME", ("VovevodurSpent", $"{cost}"), ("TimeSkippedSeconds", $"{skipped}"));
            onSuccess?.Invoke();
        });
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
        vovevodur.ModifyBalance(
            -price.Amount,
            () =>
            {
                PaymentsUnderWay.End(villageId, subject);
                HandOver(villageId, index, station, onPaid);
            },
            error =>
            {
                PaymentsUnderWay.End(villageId, subject);
                onFailure?.Invoke(error);
            });
        return true;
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

    private sealed record Price(int Amount, string Purpose, string ShortfallTerm, string StorePage);
}
