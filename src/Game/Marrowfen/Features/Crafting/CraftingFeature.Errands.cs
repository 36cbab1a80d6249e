namespace Marrowfen.Features.Crafting;

public sealed partial class CraftingFeature
{
    /// <summary>One unit per item and villager, and where it is going. Not saved: a reload frees every unit.</summary>
    private readonly Dictionary<(string ItemId, Peep Peep), InteractibleWithCraftingResource> _reservations = [];

    /// <summary>The units that nobody is carrying anywhere; negative when the stash has fallen below the reservations.</summary>
    public int GetAvailableCount(StashItem? stashItem) =>
        stashItem is null ? 0 : stashItem.Count - _reservations.Keys.Count(reserved => reserved.ItemId == stashItem.Id);

    /// <summary>
    /// Reserves one unit for the villager to carry, in place of any it had. The unit stays in the stash until used.
    /// </summary>
    public StashItem? PeepPickupItem(string itemId, Peep peep, InteractibleWithCraftingResource destination)
    {
        PeepReturnItem(itemId, peep);
        var item = _stashItems.GetValueOrDefault(itemId);
        if (GetAvailableCount(item) <= 0)
        {
            Warn($"no resource to pick up: {itemId}");
            return null;
        }

        _reservations[(itemId, peep)] = destination;
        destination.SetCraftingWaitingOn(itemId, 1);
        return item;
    }

    public bool PeepUsedItem(string itemId, Peep peep) => PeepReturnItem(itemId, peep) && _stashItems[itemId].ModifyCount(-1);

    /// <summary>True when there was a reservation to release.</summary>
    public bool PeepReturnItem(string itemId, Peep peep)
    {
        if (!_reservations.Remove((itemId, peep), out var destination))
        {
            return false;
        }

        destination.SetCraftingWaitingOn(itemId, -1);
        return true;
    }
}
