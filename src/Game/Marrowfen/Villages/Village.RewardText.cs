/*
 * Applies rewards written as text, a comma between entries and a caret between kind and value.
 * Entries are tried from left to right until one returns true. Malformed ones, unknown kinds and
 * unreadable amounts count as false, so "tp^abc,fd^20" gives 20 food.
 */
using Marrowfen.Store;
using Modules;
using Orvane.Currency;
using Screens.Rewards;

namespace Marrowfen.Villages;

public sealed partial class Village
{
    /// <summary>Applies the first entry of a text such as "tp^500,gift^ad_food" that takes effect, and only that one.</summary>
    public bool PostProcessDeeplink(string? deeplink) =>
        (deeplink ?? "").Split(',').Any(entry => entry.Split('^') is [var kind, var value] && ApplyReward(kind, value));

    private bool ApplyReward(string kind, string value)
    {
        if (kind == "gift")
        {
            // True means the inventory was asked, not that the products have arrived. Later
            // entries are therefore skipped once the request is made.
            var inventory = ModuleManager.GetModule<InventoryModule>();
            inventory?.AwardItems([value], products => products.ForEach(product => Deliveries.Instance.Deliver(product)), null);
            return inventory is not null;
        }

        return int.TryParse(value, out var amount) && kind switch
        {
            "fd" => AddStock((VillageResourceType.Food, amount)),
            "tp" => AddStock((VillageResourceType.TechPoints, amount)),
            "wood" => AddStock((VillageResourceType.Wood, amount)),
            "stone" => AddStock((VillageResourceType.Stone, amount)),
            "ls" => AddVovevodur(amount),
            _ => false,
        };
    }

    /// <summary>
    /// Changes the balance itself before showing the reward. Without the module or the currency it
    /// does neither.
    /// </summary>
    private bool AddVovevodur(int amount)
    {
        if (ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur) is not { } currency)
        {
            return false;
        }

        currency.ModifyBalance(amount);
        ShowReward(new RewardScreen.Reward(RewardScreen.RewardType.Vovevodur, amount));
        return true;
    }
}
