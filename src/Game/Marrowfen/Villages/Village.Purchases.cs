/*
 * Routes a catalog product by its class to the step that applies it, and reports whether that
 * worked. Stock, energy and villager packs pass through Unpack, which checks the type of the
 * custom data before the handler sees it. The handlers change the village, then request a save.
 * Stock packs and ad rewards also ask for a popup, which may be held back while a gift is being
 * handed over.
 */
using Marrowfen.Store;
using Orvane.Catalog;
using Orvane.Currency;
using Screens.Rewards;
using static Orvane.Catalog.PlayfabCatalogProductFactory;

namespace Marrowfen.Villages;

// Every product that is bought, watched for or given ends here. The backend has already granted its currency and items.
public sealed partial class Village
{
    /// <summary>Turns a product into stock, energy or villagers. False when it is not the village's to deal with.</summary>
    public bool PostProcessPurchase(CatalogProduct product) => product.Class switch
    {
        TechPointPackItemClass => Unpack<TechPointsPackCustomGameData>(
            product, pack => AddStock((VillageResourceType.TechPoints, pack.TechPoints))),
        FoodPackItemClass => Unpack<FoodPackCustomGameData>(product, pack => AddStock((VillageResourceType.Food, pack.Food))),
        WoodStonePackItemClass => Unpack<WoodStonePackCustomGameData>(
            product, pack => AddStock((VillageResourceType.Wood, pack.Wood), (VillageResourceType.Stone, pack.Stone))),
        EnergyPackItemClass => Unpack<EnergyPackCustomGameData>(product, AddEnergy),
        VillagersPackItemClass => Unpack<VillagersPackCustomGameData>(product, LandVillagers),
        AdRewardItemClass => ShowAdReward(product),
        IAPItemClass => true,
        _ => false,
    };

    /// <summary>
    /// The type test also fails on null data, so a product without custom data is logged and
    /// refused. Otherwise the result is whatever the handler returns.
    /// </summary>
    private static bool Unpack<TPack>(CatalogProduct product, Func<TPack, bool> apply)
    {
        if (product.CustomGameData is TPack pack)
        {
            return apply(pack);
        }

        Log.Error($"Failed to cast CustomGameData to {typeof(TPack).Name} for {product.Id}");
        return false;
    }

    /// <summary>All or nothing. The popup shows the amounts as given, even where a stock's maximum cut them short.</summary>
    private bool AddStock(params (VillageResourceType Type, int Amount)[] gains)
    {
        // Each stock is looked up before the first one is changed. If a wood and stone pack finds
        // no stone stock, the wood is left alone too.
        if (gains.Any(gain => ResourceManager.GetResource(gain.Type) is null))
        {
            Log.Error($"{string.Join(" or ", gains.Select(gain => gain.Type))} resource not found");
            return false;
        }

        foreach (var (type, amount) in gains)
        {
            ResourceManager.GetResource(type)!.ModifyAmount(amount);
        }

        ShowPurchasedReward([.. gains.Select(gain => new RewardScreen.Reward(RewardTypeOf(gain.Type), gain.Amount))]);
        RequestSaveASAP();
        return true;
    }

    /// <summary>
    /// A type without an arm of its own is shown as tech points, so a new stock type needs an arm
    /// here before AddStock can give it.
    /// </summary>
    private static RewardScreen.RewardType RewardTypeOf(VillageResourceType type) => type switch
    {
        VillageResourceType.Food => RewardScreen.RewardType.Food,
        VillageResourceType.Wood => RewardScreen.RewardType.Wood,
        VillageResourceType.Stone => RewardScreen.RewardType.Stone,
        _ => RewardScreen.RewardType.TechPoints,
    };

    private bool AddEnergy(EnergyPackCustomGameData pack)
    {
        Player.Instance.Energy.AddEnergy(pack.Energy);
        RequestSaveASAP();
        return true;
    }

    private bool LandVillagers(VillagersPackCustomGameData pack)
    {
        // One order can create several villagers. SelectMany flattens them into a single list, so
        // the boat is set up once for the whole pack.
        DropoffBoat.Setup([.. VillagerOrder.Parse(pack.Villagers).SelectMany(order => order.Create(this))]);
        RequestSaveASAP();
        return true;
    }

    /// <summary>
    /// Shows the amount but leaves the balance alone, unlike AddVovevodur, which changes it.
    /// Without that currency in the bundle there is nothing to show, and the product is refused.
    /// </summary>
    private bool ShowAdReward(CatalogProduct product)
    {
        if (!product.BundledCurrencies.TryGetValue(VirtualCurrency.Vovevodur, out var amount))
        {
            Log.Error($"AdReward product {product.Id} does not contain LS currency");
            return false;
        }

        ShowReward(new RewardScreen.Reward(RewardScreen.RewardType.Vovevodur, amount));
        return true;
    }
}
