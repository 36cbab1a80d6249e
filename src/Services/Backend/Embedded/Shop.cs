/*
 * Answers catalog and store queries from the seed and sells items for virtual currency. Sell finds
 * the item, checks the offered price against the listed ones, takes the payment from the account's
 * wallet and then grants the item to its inventory.
 */
using Services.Backend.Calls;

namespace Services.Backend.Embedded;

/// <summary>The catalog, its stores, and purchases with virtual currency.</summary>
internal sealed class Shop(BackendSeed seed)
{
    /// <summary>
    /// Another catalog version gets an empty list here, whereas GetStore refuses it.
    /// </summary>
    public GetCatalogItemsResult GetCatalog(GetCatalogItemsRequest request) =>
        new(request.CatalogVersion == seed.CatalogVersion ? seed.Catalog : []);

    public GetStoreItemsResult GetStore(GetStoreItemsRequest request) =>
        request.CatalogVersion == seed.CatalogVersion && seed.Stores.TryGetValue(request.StoreId, out var entries)
            ? new GetStoreItemsResult(request.StoreId, entries)
            : throw new RefusedException(PlayFabErrorCode.StoreNotFound, $"There is no store '{request.StoreId}'.");

    public PurchaseItemResult Sell(Account account, PurchaseItemRequest request)
    {
        var item = seed.Find(request.ItemId)
            ?? throw new RefusedException(PlayFabErrorCode.ItemNotFound, $"There is no item '{request.ItemId}'.");

        // After a store override the game sends the default store's id with the override's price, so any store's will do.
        var isListedPrice = seed.Stores.Values
            .SelectMany(entries => entries)
            .Where(entry => entry.ItemId == item.ItemId)
            .Select(entry => entry.VirtualCurrencyPrices)
            .Append(item.VirtualCurrencyPrices)
            .Any(prices => prices?.TryGetValue(request.VirtualCurrency, out var price) == true && price == request.Price);
        // The price must match exactly in the currency requested. With 100 in the catalog and 80
        // in one store, both 100 and 80 pass but 90 is refused.
        if (!isListedPrice)
        {
            throw new RefusedException(PlayFabErrorCode.WrongPrice, "The item is not sold at that price.");
        }

        // Payment comes first: Add throws when the balance is too low, so nothing is granted.
        account.Wallet.Add(request.VirtualCurrency, -request.Price);
        return new PurchaseItemResult(account.Inventory.Grant(item.ItemId));
    }
}
