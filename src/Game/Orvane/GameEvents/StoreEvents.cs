using Orvane.Catalog;

namespace Orvane.GameEvents;

public sealed record StoreItemPurchasedEvent(CatalogProduct Product) : GameEvent(Events.Store.ItemPurchased);

/// <summary>The backend confirmed an award of items.</summary>
public sealed record InventoryItemsAwardedEvent(IReadOnlyList<CatalogProduct> Products)
    : GameEvent(Events.Inventory.ItemsAwarded);
