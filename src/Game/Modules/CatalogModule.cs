using Orvane.Catalog;

namespace Modules;

/// <summary>Everything the game can sell or grant, in the backend's order. A product is only ever changed in place.</summary>
public abstract class CatalogModule : ModuleBase
{
    private readonly OrderedDictionary<string, CatalogProduct> _products = [];
    private readonly Dictionary<string, List<string>> _stores = [];

    public IReadOnlyList<CatalogProductDefinition> ProductDefinitions { get; init; } = [];

    public IReadOnlyList<CatalogProduct> Products => _products.Values;

    public abstract bool IsInAppPurchasingAvailable { get; }

    public abstract void RefreshCatalog(Action? successCallback, Action<string>? failureCallback);

    public CatalogProduct? GetProduct(string? id) => id is null ? null : _products.GetValueOrDefault(id);

    public List<CatalogProduct> GetProductsOfClass(string className) =>
        [.. Products.Where(product => product.Class == className)];

    /// <summary>The product ids filed under a store, or null when none have been.</summary>
    public List<string>? GetProductsForStore(string storeId) => _stores.GetValueOrDefault(storeId);

    public void SetStoreProductsFromList(string storeId, List<string> productIds) => _stores[storeId] = productIds;

    /// <summary>Gives a product's real-money price the billing service's amount, in hundredths, and its wording.</summary>
    internal void UpdateProduct(string productId, uint price, string currencyCode, string formattedPrice)
    {
        if (GetProduct(productId) is { } product)
        {
            product.UpdateWithPlatformStoreInfo(price, currencyCode, formattedPrice);
        }
        else
        {
            Log.Error($"Could not find Product with id: {productId}");
        }
    }

    protected void AddOrRefresh(CatalogProduct product)
    {
        if (!_products.TryAdd(product.Id, product))
        {
            _products[product.Id].CopyValuesFrom(product);
        }
    }
}
