/*
 * Holds what the game knows of one purchasable or awardable item: texts and picture from its
 * definition, prices, custom data and bundle contents. The factory fills a product from the
 * catalog and may then lay a store's item over it; billing details can later replace the
 * real-money price. Purchases are passed on to handlers set from outside, so the product itself
 * charges and awards nothing. Since holders keep their reference, a reload copies new values into
 * the existing object.
 */
using Engine.Graphics;

namespace Orvane.Catalog;

/// <summary>Anything that can be bought or awarded. Only the factory and the catalog module change it.</summary>
public sealed class CatalogProduct(string id, string? itemClass)
{
    private List<CatalogProductPrice> _prices = [];

    public delegate void PurchaseWithVirtualCurrencyHandler(
        CatalogProduct product, string currency, Action? onSuccess, Action<string>? onFailure);

    public delegate void PurchaseWithRealMoneyHandler(CatalogProduct product, Action? onSuccess, Action<string>? onFailure);

    public string Id { get; private set; } = id;

    public string? Class { get; private set; } = itemClass;

    public string? Name => Definition?.DisplayName?.Localize();

    public string? Description => Definition?.Description?.Localize();

    public Sprite? Sprite => Definition?.ItemSprite;

    /// <summary>The store whose item was last laid over the product.</summary>
    public string? StoreId { get; internal set; }

    /// <summary>Owned for good rather than used up.</summary>
    public bool Durable { get; internal set; }

    public ICatalogProductCustomGameData? CustomGameData { get; internal set; }

    /// <summary>
    /// Starts as an object with defaults, unlike CustomGameData, so store data can be populated
    /// into it without a null check.
    /// </summary>
    public CatalogProductCustomData StoreCustomData { get; internal set; } = new();

    public IReadOnlyList<string> Tags { get; internal set; } = [];

    public IReadOnlyList<CatalogProductPrice> Prices => _prices;

    public bool IsBundle { get; private set; }

    public IReadOnlyDictionary<string, int> BundledCurrencies { get; private set; } = new Dictionary<string, int>();

    public IReadOnlyDictionary<string, int> BundledCatalogProducts { get; private set; } = new Dictionary<string, int>();

    internal CatalogProductDefinition? Definition { get; set; }

    internal PurchaseWithVirtualCurrencyHandler? VirtualCurrencyHandler { get; set; }

    internal PurchaseWithRealMoneyHandler? RealMoneyHandler { get; set; }

    public bool HasTag(string tag) => Tags.Contains(tag);

    public List<CatalogProductPrice> GetAllPrices() => [.. _prices];

    public CatalogProductPrice? GetPriceForCurrency(string currency) => _prices.Find(price => price.Currency == currency);

    /// <summary>
    /// Without a handler nothing happens and neither callback runs, so a caller must not wait on
    /// one; the same goes for virtual currency.
    /// </summary>
    public void PurchaseWithRealMoney(Action? onSuccess, Action<string>? onFailure) =>
        RealMoneyHandler?.Invoke(this, onSuccess, onFailure);

    public void PurchaseWithVirtualCurrency(string currency, Action? onSuccess, Action<string>? onFailure) =>
        VirtualCurrencyHandler?.Invoke(this, currency, onSuccess, onFailure);

    internal void SetPrices(IEnumerable<CatalogProductPrice> prices) => _prices = [.. prices];

    /// <summary>
    /// Marks the product as a bundle even when both dictionaries are empty.
    /// </summary>
    internal void SetBundledItems(IReadOnlyDictionary<string, int> currencies, IReadOnlyDictionary<string, int> products) =>
        (IsBundle, BundledCurrencies, BundledCatalogProducts) = (true, currencies, products);

    /// <summary>
    /// Changes the existing price object in place and leaves its PlayFabPrice alone. A product
    /// without a real-money price is left as it is.
    /// </summary>
    internal void UpdateWithPlatformStoreInfo(uint price, string currencyCode, string formattedPrice) =>
        GetPriceForCurrency(CatalogProductPrice.RealMoney)?.UpdatePrice(price, currencyCode, formattedPrice);

    /// <summary>Takes every value of a freshly loaded product, so that whoever holds this one sees the new catalog.</summary>
    internal void CopyValuesFrom(CatalogProduct other)
    {
        (Id, Class, Definition, StoreId, Durable) = (other.Id, other.Class, other.Definition, other.StoreId, other.Durable);
        (CustomGameData, StoreCustomData, Tags) = (other.CustomGameData, other.StoreCustomData, other.Tags);
        (IsBundle, BundledCurrencies) = (other.IsBundle, other.BundledCurrencies);
        BundledCatalogProducts = other.BundledCatalogProducts;
        (VirtualCurrencyHandler, RealMoneyHandler) = (other.VirtualCurrencyHandler, other.RealMoneyHandler);
        // The list is new but its price objects are shared with the other product, so a later
        // billing update of either shows in both.
        SetPrices(other.Prices);
    }
}
