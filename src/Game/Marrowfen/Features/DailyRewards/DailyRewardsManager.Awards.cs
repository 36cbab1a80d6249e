using Marrowfen.Features.Crafting;
using Modules;
using Orvane.Currency;
using Screens;

namespace Marrowfen.Features.DailyRewards;

public sealed partial class DailyRewardsManager
{
    /// <summary>Grants a currency or a crafting item, times the day's multiplier and rounded down.</summary>
    /// <param name="onVovevodurAnswered">Told whether the backend granted a vovevodur prize, once it has answered.</param>
    public void Award(string prizeId, int baseAmount, Action<bool>? onVovevodurAnswered = null)
    {
        var amount = Multiplied(baseAmount);
        switch (prizeId)
        {
            case PrizeIds.TechPoints:
                Village.Current.ResourceManager.GetResource(VillageResourceType.TechPoints)?.ModifyAmount(amount);
                ReportCurrency("techPoints");
                break;
            case PrizeIds.Food:
                Village.Current.ResourceManager.GetResource(VillageResourceType.Food)?.ModifyAmount(amount);
                ReportCurrency("food");
                Log.Info($"<color=orange>Current Multiplier: {_currentMultiplier}</color>");
                break;
            case PrizeIds.Vovevodur:
                FindCurrency(PrizeIds.Vovevodur)?.ModifyBalance(
                    amount,
                    () =>
                    {
                        onVovevodurAnswered?.Invoke(true);
                        NotifyModified();
                    },
                    error =>
                    {
                        onVovevodurAnswered?.Invoke(false);
                        HandleGrantFailed(error);
                    });
                ReportCurrency("vovevodur");
                break;
            default:
                Village.Current.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)?.ModifyStashItem(prizeId, amount);
                ReportCollected(prizeId + amount);
                break;
        }

        void ReportCurrency(string name)
        {
            AnalyticsModule.Current?.VirtualCurrencyGiven(prizeId, amount);
            ReportCollected(name + amount);
        }
    }

    /// <summary>Times the day's multiplier, rounded down.</summary>
    private int Multiplied(int baseAmount) => (int)MathF.Floor(baseAmount * _currentMultiplier);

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
        Log.Error(error);
        Payments.ShowFailure();
    }

    private static void Report(string eventName, Dictionary<string, object?> payload) =>
        AnalyticsModule.Current?.ReportEvent(eventName, payload);

    private void ReportCollected(string reward) => Report(
        "ZKW.DAILY_REWARDS.COLLECT_DAILY_REWARD",
        new() { ["multiplier"] = _currentMultiplier, ["reward"] = reward, ["day"] = Data.Day });
}
