/*
 * Moves single units between the village stash and the station slots, and adds what a finished
 * station made to the stash. The move overloads narrow from any station to one station to one
 * slot, and the last does the work. Station knows nothing of the stash, so both sides are kept in
 * step here. Refusals go through Warn, which logs and returns false.
 */
namespace Marrowfen.Features.Crafting;

public sealed partial class CraftingFeature
{
    public int GetStationsCount() => _stations.Count;

    public Station? GetStation(int index)
    {
        var station = _stations.ElementAtOrDefault(index);
        if (station is null)
        {
            Warn($"Invalid station index {index}");
        }

        return station;
    }

    /// <summary>Into the first ready station that has an empty slot.</summary>
    public bool MoveItemFromStashToStation(StashItem stashItem) =>
        _stations.Find(station => station.State == CraftingStationState.Ready && station.GetEmptySlotIndex() >= 0) is { } free
            ? MoveItemFromStashToStation(stashItem, free)
            : Warn("No available station");

    public bool MoveItemFromStashToStation(StashItem stashItem, Station station) =>
        station.GetEmptySlotIndex() is >= 0 and var slotIndex
            ? MoveItemFromStashToStation(stashItem, station, slotIndex)
            : Warn("Station slots are full");

    /// <summary>The unit leaves the stash at once, and whatever the slot held goes back there.</summary>
    public bool MoveItemFromStashToStation(StashItem stashItem, Station station, int slotIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slotIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slotIndex, Station.SlotCount);
        // SetItem silently ignores a station that is not ready, so without this check the unit
        // would leave the stash and land nowhere.
        if (station.State != CraftingStationState.Ready)
        {
            return Warn("Station is not ready");
        }

        if (GetAvailableCount(stashItem) <= 0)
        {
            return Warn($"Stash item {stashItem.Id} count is 0");
        }

        // Read before SetItem overwrites it. With 3 of A in the stash and B in the slot, B gains 1
        // and A drops to 2.
        if (station.GetItem(slotIndex) is not "" and var replaced)
        {
            GetStashItem(replaced)?.ModifyCount(1);
        }

        station.SetItem(slotIndex, stashItem.Id);
        stashItem.ModifyCount(-1);
        SetDataModified();
        return true;
    }

    public bool ReturnItemFromStationToStash(Station station, int slotIndex)
    {
        if (station.State != CraftingStationState.Ready)
        {
            return Warn("Station is not ready");
        }

        var itemId = station.GetItem(slotIndex);
        // An index outside the slots also reads as empty, so it ends here.
        if (itemId == "")
        {
            return Warn($"Station slot {slotIndex} is empty");
        }

        station.SetItem(slotIndex, "");
        if (GetStashItem(itemId) is not { } item)
        {
            return false;
        }

        item.ModifyCount(1);
        SetDataModified();
        return true;
    }

    public CraftingResult CollectCraftedItemFromStation(Station station)
    {
        // Collect empties both slots, so their ids survive only in the result. NotReady matches
        // neither branch below: nothing is added or reported.
        var result = station.Collect();
        if (result is { Type: CraftingResult.ResultType.Success, ComboDefinition.Result.Id: var made })
        {
            GetStashItem(made)?.ModifyCount(1);
            FeatureServices.Report("ZKW.CRAFTING.RESOURCE_CRAFTED", ("item", made));
        }
        else if (result.Type == CraftingResult.ResultType.NotCraftable)
        {
            FeatureServices.Report("ZKW.CRAFTING.FAIL_CRAFTING_RESOURCE", ("item1", result.Item1), ("item2", result.Item2));
        }

        return result;
    }
}
