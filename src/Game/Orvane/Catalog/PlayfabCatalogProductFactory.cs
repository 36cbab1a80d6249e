/*
 * Turns backend items into products in two passes. Create builds a product from its catalog item,
 * then UpdateCatalogProductFromStoreItem lays a store's version over that same object. Both read
 * custom data as a dictionary of texts that are themselves JSON, and both use Overlay, which
 * merges member by member, whereas prices are replaced as a whole. The class given at construction
 * decides which game data type is made.
 */
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Orvane.Catalog;

/// <summary>Makes products of the backend's catalog and store items. Malformed custom data throws a JSON exception.</summary>
public static class PlayfabCatalogProductFactory
{
    public const string TechPointPackItemClass = "techPointPack";
    public const string VillagersPackItemClass = "villagersPack";
    public const string FoodPackItemClass = "foodPack";
    public const string WoodStonePackItemClass = "woodStonePack";
    public const string IAPItemClass = "iap";
    public const string ClothingItemClass = "clothingitem";
    public const string EnergyPackItemClass = "energyPack";
    public const string AdRewardItemClass = "adReward";

    private const string StoreDataKey = "StoreData";
    private const string GameDataKey = "GameData";

    public static CatalogProduct Create(
        CatalogItem catalogItem,
        CatalogProductDefinition? productDefinition,
        CatalogProduct.PurchaseWithVirtualCurrencyHandler? purchaseWithVirtualCurrencyHandler,
        CatalogProduct.PurchaseWithRealMoneyHandler? purchaseWithRealMoneyHandler)
    {
        // Durable means no limit on use: a missing Consumable, or one whose count, period and
        // group are all unset, qualifies. A UsageCount of 1 makes the product non-durable.
        var product = new CatalogProduct(catalogItem.ItemId, catalogItem.ItemClass)
        {
            Definition = productDefinition,
            Durable = catalogItem.Consumable is null or { UsageCount: null, UsagePeriod: null, UsagePeriodGroup: null or "" },
            Tags = catalogItem.Tags ?? [],
            VirtualCurrencyHandler = purchaseWithVirtualCurrencyHandler,
            RealMoneyHandler = purchaseWithRealMoneyHandler,
        };
        // Needs the class already set, since NewGameData picks the record's type by it.
        Overlay(product, ReadCustomData(catalogItem.CustomData));
        product.SetPrices(Prices(catalogItem.RealCurrencyPrices, catalogItem.VirtualCurrencyPrices));
        if (catalogItem.Bundle is { } bundle)
        {
            // Repeated ids become amounts: the items "a", "a", "b" give a = 2 and b = 1.
            product.SetBundledItems(
                (bundle.BundledVirtualCurrencies ?? []).ToDictionary(currency => currency.Key, currency => (int)currency.Value),
                (bundle.BundledItems ?? []).CountBy(id => id).ToDictionary());
        }

        return product;
    }

    public static void UpdateCatalogProductFromStoreItem(StoreEntry storeItem, CatalogProduct catalogProduct, string storeId)
    {
        // A JSON null arrives as a token rather than a C# null, so it is tested for by type;
        // either way the custom data ends up empty.
        var customData = ReadCustomData(storeItem.CustomData is { Type: not JTokenType.Null } json ? json.ToString() : null);
        if (customData.ContainsKey(StoreDataKey))
        {
            Log.Info($"Update Catalog with Store Data {catalogProduct.Id}");
        }

        // These branches only choose the log line; Overlay makes the change. They must run before
        // it, because it may create CustomGameData and so alter the outcome of this test.
        if (catalogProduct.CustomGameData is not null && customData.ContainsKey(GameDataKey))
        {
            Log.Info($"Update Catalog with Store Game Data {catalogProduct.Id}");
        }
        else if (customData.GetValueOrDefault(GameDataKey) is { Length: > 0 })
        {
            // An empty text has nothing to set.
            Log.Info($"Set Catalog Store Game Data {catalogProduct.Id}");
        }

        Overlay(catalogProduct, customData);
        catalogProduct.StoreId = storeId;
        // Replaces the catalog's prices entirely, so a currency that the store item does not list
        // is no longer offered.
        catalogProduct.SetPrices(Prices(storeItem.RealCurrencyPrices, storeItem.VirtualCurrencyPrices));
    }

    private static Dictionary<string, string?> ReadCustomData(string? text) =>
        string.IsNullOrEmpty(text) ? [] : GameJson.Deserialize<Dictionary<string, string?>>(text);

    /// <summary>Each text overwrites the members that it names and keeps the others.</summary>
    private static void Overlay(CatalogProduct product, Dictionary<string, string?> customData)
    {
        if (customData.GetValueOrDefault(StoreDataKey) is { Length: > 0 } storeData)
        {
            GameJson.Populate(storeData, product.StoreCustomData);
        }

        // The record is created on the first non-empty text and reused afterwards, so a store that
        // names only Wood keeps the catalog's Stone. A class without a record type yields null,
        // and its text is ignored.
        if (customData.GetValueOrDefault(GameDataKey) is { Length: > 0 } gameData
            && (product.CustomGameData ??= NewGameData(product.Class)) is { } record)
        {
            GameJson.Populate(gameData, record);
        }
    }

    private static ICatalogProductCustomGameData? NewGameData(string? itemClass) => itemClass switch
    {
        EnergyPackItemClass => new EnergyPackCustomGameData(),
        TechPointPackItemClass => new TechPointsPackCustomGameData(),
        VillagersPackItemClass => new VillagersPackCustomGameData(),
        FoodPackItemClass => new FoodPackCustomGameData(),
        WoodStonePackItemClass => new WoodStonePackCustomGameData(),
        IAPItemClass => new IAPCustomGameData(),
        ClothingItemClass => new ClothingItemCustomGameData(),
        _ => null,
    };

    /// <summary>
    /// Real-money prices come first. Their text is plain digits, 499 as "499", until billing
    /// supplies a formatted one; other currencies get the current culture's group separators, such
    /// as 1200 as "1,200". The currency code stays empty until then.
    /// </summary>
    private static IEnumerable<CatalogProductPrice> Prices(Dictionary<string, uint>? real, Dictionary<string, uint>? game) =>
        (real ?? []).Concat(game ?? []).Select(price => new CatalogProductPrice(
            price.Key, price.Value, price.Value, "", price.Value.ToString(
                price.Key == CatalogProductPrice.RealMoney ? "D" : "N0")));
}
