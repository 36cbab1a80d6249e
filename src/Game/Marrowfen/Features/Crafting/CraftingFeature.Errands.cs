namespace Marrowfen.Features.Crafting;

public sealed partial class CraftingFeature
{
    /// <summary>One entry per item ever reserved, kept at a count of 0. Not saved: a reload frees every unit.</summary>
    private readonly List<PeepCraftingItemReference> _itemsBeingCarried = [];

    /// <summary>The units that nobody is carrying anywhere; negative when the stash has fallen below the reservations.</summary>
    public int GetAvailableCount(StashItem? stashItem) =>
        stashItem is null ? 0 : stashItem.Count - _itemsBeingCarried.Where(each => each.Id == stashItem.Id).Sum(each => each.Count);

    /// <summary>
    /// Reserves one more unit for the villager to carry. The unit stays in the stash until used; a villager is sent to
    /// one place at a time, so a second pickup names the new destination.
    /// </summary>
    public StashItem? PeepPickupItem(string itemId, Peep peep, InteractibleWithCraftingResource destination)
    {
        var item = _stashItems.GetValueOrDefault(itemId);
        if (item is null || GetAvailableCount(item) <= 0)
        {
            Warn($"no resource to pick up: {itemId}");
            return null;
        }

        var reference = _itemsBeingCarried.Find(each => each.Id == itemId);
        if (reference is null)
        {
            reference = new PeepCraftingItemReference(itemId);
            _itemsBeingCarried.Add(reference);
        }

        reference.Count++;
        destination.SetCraftingWaitingOn(itemId, 1);
        reference.Peeps[peep] = destination;
        return item;
    }

    public bool PeepUsedItem(string itemId, Peep peep) => PeepReturnItem(itemId, peep) && _stashItems[itemId].ModifyCount(-1);

    /// <summary>True when there was a reservation to release.</summary>
    public bool PeepReturnItem(string itemId, Peep peep)
    {
        var reference = _itemsBeingCarried.Find(each => each.Id == itemId && each.Peeps.ContainsKey(peep));
        if (reference is null || !reference.Peeps.Remove(peep, out var destination))
        {
            return false;
        }

        reference.Count--;
        destination.SetCraftingWaitingOn(itemId, -1);
        return true;
    }
}
