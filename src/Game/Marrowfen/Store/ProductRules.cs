using Marrowfen.Ships;
using Modules;
using Orvane.Catalog;

namespace Marrowfen.Store;

/// <summary>What the store calls a product, and when it is of no use to the open village.</summary>
public static class ProductRules
{
    /// <summary>The name with its amounts filled in. A pack of tech points goes by its number alone.</summary>
    public static string NameText(CatalogProduct product)
    {
        var name = product.Name ?? "";
        if (product.IsBundle)
        {
            var main = product.StoreCustomData.MainItemId ?? "";
            var hasCount = product.BundledCurrencies.TryGetValue(main, out var count)
                || product.BundledCatalogProducts.TryGetValue(main, out count);
            return hasCount ? name.Replace("{0}", $"{count:N0}") : name;
        }

        return product.CustomGameData switch
        {
            TechPointsPackCustomGameData pack => $"{pack.TechPoints:N0}",
            FoodPackCustomGameData pack => name.Replace("{0}", $"{pack.Food:N0}"),
            WoodStonePackCustomGameData pack => name.Replace("{0}", $"{pack.Wood:N0}").Replace("{1}", $"{pack.Stone:N0}"),
            _ => name,
        };
    }

    /// <summary>A one-time product that the player owns, or more villagers than there is room for.</summary>
    public static bool IsSoldOut(CatalogProduct product) => product.CustomGameData switch
    {
        IAPCustomGameData { Consumable: false, AwardItem: { } item } =>
            ModuleManager.GetModule<InventoryModule>()?.GetItem(item) is { ItemInstanceId.Length: > 0 },
        VillagersPackCustomGameData pack =>
            Village.Instance is { } village && FreeRoom(village) < VillagerOrder.Parse(pack.Villagers).Sum(order => order.Count),
        _ => false,
    };

    /// <summary>A pack of wood and stone that would overflow either stock is not offered at all.</summary>
    public static bool ShouldBeSkipped(CatalogProduct product) =>
        product.CustomGameData is WoodStonePackCustomGameData pack
        && Village.Instance?.ResourceManager is { } stocks
        && stocks.GetResource(VillageResourceType.Wood) is { } wood
        && stocks.GetResource(VillageResourceType.Stone) is { } stone
        && (Overflows(wood, pack.Wood) || Overflows(stone, pack.Stone));

    private static bool Overflows(VillageResource stock, long gain) => stock.Amount + gain > stock.Definition.MaxAmount;

    private static int FreeRoom(Village village)
    {
        var atSea = ShipManager.Existing?.GetShipsForDestinationVillage(village.VillageId).Sum(ship => ship.Peeps.Count) ?? 0;
        return village.Peeps.MaxPopulation - village.Peeps.Population - atSea;
    }
}
