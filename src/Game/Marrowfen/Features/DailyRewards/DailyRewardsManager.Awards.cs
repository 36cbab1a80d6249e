/*
 * Pays out the prizes of calendar days and wheels and reports each to analytics. A prize id picks
 * its destination: a resource of the current village, the player's vovevodur balance, or the
 * crafting stash for any id that is no currency. The calendar handler calls in here before it
 * advances the day, because the reports read the day and multiplier from shared state. Owed
 * vovevodur take another path: the grant queue sends them itself and uses only the rounding,
 * reporting, currency lookup and failure handling from here.
 */
using Marrowfen.Features.Crafting;
using Modules;
using Orvane.Currency;
using Screens;

namespace Marrowfen.Features.DailyRewards;

public sealed partial class DailyRewardsManager
{
    /// <summary>Grants a currency or a crafting item, times the day's multiplier and rounded down.</summary>
    public void Award(string prizeId, int baseAmount) => Award(prizeId, baseAmount, _currentMultiplier);

    /// <summary>Grants a currency or a crafting item, times the multiplier and rounded down.</summary>
    private void Award(string prizeId, int baseAmount, float multiplier)
    {
        // Rounded once, so that the grant and the report carry the same number: 25 at 1.5 gives
        // 37.
        var amount = Multiplied(baseAmount, multiplier);
        switch (prizeId)
        {
            case PrizeIds.TechPoints:
                Village.Current.ResourceManager.GetResource(VillageResourceType.TechPoints)?.ModifyAmount(amount);
                break;
            case PrizeIds.Food:
                Village.Current.ResourceManager.GetResource(VillageResourceType.Food)?.ModifyAmount(amount);
                break;
            case PrizeIds.Vovevodur:
                // The outcome arrives later through the callbacks, so the report below does not
                // wait for it.
                FindCurrency(PrizeIds.Vovevodur)?.ModifyBalance(amount, NotifyModified, HandleGrantFailed);
                break;
            default:
                Village.Current.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)?.ModifyStashItem(prizeId, amount);
                break;
        }

        ReportAward(prizeId, amount, multiplier);
        if (prizeId == PrizeIds.Food)
        {
            Log.Info($"<color=orange>Current Multiplier: {multiplier}</color>");
        }
    }

    /// <summary>Times the multiplier, rounded down.</summary>
    private static int Multiplied(int baseAmount, float multiplier) => (int)MathF.Floor(baseAmount * multiplier);

    /// <summary>Reports an award of the multiplied amount, once for each award.</summary>
    private void ReportAward(string prizeId, int amount, float multiplier)
    {
        var name = prizeId switch
        {
            PrizeIds.TechPoints => "techPoints",
            PrizeIds.Food => "food",
            PrizeIds.Vovevodur => "vovevodur",
            _ => null,
        };

        // A crafting item has no name here, so it is left out of the currency report and appears
        // below under its own id, followed by the amount.
        if (name is not null)
        {
            AnalyticsModule.Current?.VirtualCurrencyGiven(prizeId, amount);
        }

        ReportCollected((name ?? prizeId) + amount, multiplier);
    }

    /// <summary>
    /// Does not mark the data as modified itself: the calendar handler calls NextDay afterwards,
    /// which does. The state stays Acquired until a streak reset turns it to Hide.
    /// </summary>
    public void AwardSpecialItem(string itemId)
    {
        switch (itemId)
        {
            case PrizeIds.Necklace:
                Data.NecklaceState = DailyRewardsData.SpecialDayState.Acquired;
                ReportCollected("necklacePart2");
                break;
            case PrizeIds.Totem:
                Data.TotemState = DailyRewardsData.SpecialDayState.Acquired;
                ReportCollected("totem5");
                break;
        }
    }

    /// <summary>Whatever is missing is an error: the day it was collected for is already gone.</summary>
    private static VirtualCurrency? FindCurrency(string code)
    {
        if (ModuleManager.GetModule<CurrencyModule>() is not { } module)
        {
            Log.Error("<color=orange>Daily Rewards: Currency module not found</color>");
            return null;
        }

        var currency = module.GetCurrency(code);
        if (currency is null)
        {
            Log.Error($"<color=orange>Daily Rewards: currency {code} not found</color>");
        }

        return currency;
    }

    /// <summary>The error is logged in the backend's own words.</summary>
    private static void HandleGrantFailed(string error)
    {
        // Leaves any debt untouched; keeping or judging it is up to the caller.
        Log.Error(error);
        Payments.ShowFailure();
    }

    private static void Report(string eventName, Dictionary<string, object?> payload) =>
        AnalyticsModule.Current?.ReportEvent(eventName, payload);

    /// <summary>
    /// The day is read at the moment of the call: a calendar award is reported before NextDay, a
    /// wheel's prize after it. Without a multiplier, as for special items, the current one is
    /// reported.
    /// </summary>
    private void ReportCollected(string reward, float? multiplier = null) => Report(
        "ZKW.DAILY_REWARDS.COLLECT_DAILY_REWARD",
        new() { ["multiplier"] = multiplier ?? _currentMultiplier, ["reward"] = reward, ["day"] = Data.Day });
}
