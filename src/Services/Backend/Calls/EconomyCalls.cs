namespace Services.Backend.Calls;

/// <param name="ItemId">The catalog id.</param>
/// <param name="ItemInstanceId">The id of the player's stack of this item.</param>
/// <param name="RemainingUses">The uses in the whole stack.</param>
/// <param name="BundleContents">Set for a bundle only; each item inside it is listed as an instance of its own.</param>
public sealed record ItemInstance(string ItemId, string ItemInstanceId, int? RemainingUses, List<string>? BundleContents = null);

public sealed record GetCatalogItemsRequest(string CatalogVersion) : IBackendRequest<GetCatalogItemsResult>;

public sealed record GetCatalogItemsResult(List<CatalogItem>? Catalog);

public sealed record GetStoreItemsRequest(string CatalogVersion, string StoreId) : IBackendRequest<GetStoreItemsResult>;

public sealed record GetStoreItemsResult(string StoreId, List<StoreEntry>? Store);

public sealed record PurchaseItemRequest(string ItemId, int Price, string VirtualCurrency, string? StoreId = null)
    : IBackendRequest<PurchaseItemResult>;

public sealed record PurchaseItemResult(List<ItemInstance>? Items);

public sealed record ConsumeItemRequest(string ItemInstanceId, int ConsumeCount) : IBackendRequest<ConsumeItemResult>;

public sealed record ConsumeItemResult(string ItemInstanceId, int RemainingUses);
