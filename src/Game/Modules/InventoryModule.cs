using Orvane.Catalog;
using Orvane.Inventory;
using Services.Backend.Calls;

namespace Modules;

/// <summary>One entry for every defined item and every item the player owns, as the backend last reported it.</summary>
public abstract class InventoryModule : ModuleBase
{
    private readonly OrderedDictionary<string, InventoryItem> _inventory = [];

    public event Action<InventoryItem>? OnItemUpdated;

    /// <summary>A defined item is listed even when unowned, so define none whose mere presence is read as ownership.</summary>
    public IReadOnlyList<InventoryItemDefinition> ItemDefinitions { get; init; } = [];

    public override void Enter(ModuleManager manager)
    {
        foreach (var definition in ItemDefinitions)
        {
            var item = new InventoryItem(
                definition.Id, "", definition.NameKey, definition.DescriptionKey, 0, definition.ItemSprite, ConsumeItem);
            if (!_inventory.TryAdd(item.Id, item))
            {
                Log.Error($"InventoryItem with id of '{item.Id}' already exists, ignoring...");
            }
        }
    }

    /// <summary>The live record, which is updated in place and may be kept.</summary>
    public InventoryItem? GetItem(string itemId) => _inventory.GetValueOrDefault(itemId);

    public List<InventoryItem> GetAllItems() => [.. _inventory.Values];

    /// <summary>The success action gets the awarded products: each bundle, and each item that was inside it.</summary>
    public abstract void AwardItems(
        IEnumerable<string> itemIds, Action<List<CatalogProduct>>? onSuccess, Action<string>? onFailure);

    public abstract void ConsumeItem(
        InventoryItem inventoryItem, int numUsesToConsume, Action? onSuccess, Action<string>? onFailure);

    /// <summary>Takes over an item that the backend has reported.</summary>
    public void RefreshItem(string itemId, string itemInstanceId, int? quantity)
    {
        _inventory.TryAdd(itemId, new InventoryItem(itemId, itemInstanceId, null, null, quantity, null, ConsumeItem));
        var item = _inventory[itemId];
        item.RefreshItemInstanceId(itemInstanceId);
        item.RefreshQuantity(quantity);
        Log.Guard(() => OnItemUpdated?.Invoke(item));
    }

    /// <summary>Takes over what a grant listed. A bundle itself never becomes an entry.</summary>
    internal void RefreshGranted(IEnumerable<ItemInstance> granted)
    {
        foreach (var instance in granted.Where(instance => instance.BundleContents is null))
        {
            RefreshItem(instance.ItemId, instance.ItemInstanceId, instance.RemainingUses ?? 0);
        }
    }
}
