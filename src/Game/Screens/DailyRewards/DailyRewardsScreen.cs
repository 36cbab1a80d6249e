using Engine.UI;
using Marrowfen.Features.DailyRewards;
using Marrowfen.GameEvents;
using Screens.Kit;
using Screens.Rewards;
using static Marrowfen.Features.DailyRewards.DailyRewardsItemDefinition;

namespace Screens.DailyRewards;

/// <summary>The calendar. Its handlers run after the manager's, when the day has been paid and has moved on.</summary>
public sealed class DailyRewardsScreen : AbstractScreen
{
    private const int DaysPerWeek = 5;
    private const int NoAmount = -1;

    private DailyRewardsItem? _currentItem;

    public required Template<DailyRewardsItem> RewardItemTemplate { get; init; }

    public required SceneObject RewardItemsRoot { get; init; }

    public required Label TotalCheckInsText { get; init; }

    public required ProgressBar PrizeMultiplierProgress { get; init; }

    /// <summary>One label for each step of the multiplier table.</summary>
    public required IReadOnlyList<Label> Multipliers { get; init; }

    /// <summary>Says which multiplier today's prize gets.</summary>
    public required Label CurrentMultiplierText { get; init; }

    public required DailyRewardsScreenWheelController SpinnerController { get; init; }

    private static DailyRewardsManager Manager => Player.Instance.DailyRewards;

    private static DailyRewardsRepo Repo => DailyRewardsRepo.Instance!;

    /// <summary>A screen that is set up already stays as it is.</summary>
    public void Setup()
    {
        if (_currentItem is not null)
        {
            return;
        }

        Manager.ResetIfRequired();
        var items = Repo.Days.Select(day => RewardItemTemplate.Instantiate(RewardItemsRoot).Setup(day, Manager.Data)).ToList();
        _currentItem = items.ElementAtOrDefault(Manager.Data.Day);
        UpdatePrizeMultiplierProgress(Manager.Data.NumCheckIns);
        GameEventManager.Instance.Subscribe<DailyRewardsItemSelectedEvent>(OnDailyRewardsItemSelected);
        GameEventManager.Instance.Subscribe<DailyRewardsWheelSpunEvent>(HandleDailyRewardWheelSpinComplete);
    }

    public void SelectCollectButton() => _currentItem?.SelectItem();

    /// <summary>The day is used up before its wheel turns, so the player cannot leave until the prize is paid.</summary>
    public override void Close()
    {
        if (!SpinnerController.Spinning)
        {
            base.Close();
        }
    }

    protected override void OnDestroy()
    {
        GameEventManager.Existing?.Unsubscribe<DailyRewardsItemSelectedEvent>(OnDailyRewardsItemSelected);
        GameEventManager.Existing?.Unsubscribe<DailyRewardsWheelSpunEvent>(HandleDailyRewardWheelSpinComplete);
    }

    private void UpdatePrizeMultiplierProgress(int checkIns)
    {
        TotalCheckInsText.Text = checkIns.ToString();
        PrizeMultiplierProgress.Percent = Repo.GetMultiplierProgress(checkIns);
        CurrentMultiplierText.Text = "DailyReward_TodaysMultiplier".Localize(Repo.GetMultiplier(checkIns).ToString("0.##"));
        foreach (var (index, label) in Multipliers.Index())
        {
            label.Text = $"DailyReward_Multiplier{index + 1}".Localize();
        }
    }

    private void OnDailyRewardsItemSelected(DailyRewardsItemSelectedEvent selected)
    {
        Manager.CountCheckIn();
        switch (selected.ItemDef)
        {
            case { Payout: { } payout }:
                CloseWithPrize(payout.Id, payout.Amount);
                break;
            case { Type: RewardType.CraftItem, Parameter: var pool }:
                CollectCraftItem(pool);
                break;
            case { Type: RewardType.WheelSpin }:
                // The day has moved on already: the last day of a week spins the next week's wheel.
                SpinnerController.OpenAndSpin($"wheelspin_week{(Manager.Data.Day / DaysPerWeek) + 1}");
                break;
            case { Type: RewardType.Special, Parameter: PrizeIds.Necklace }:
                CloseWithPrize(PrizeIds.Necklace, 1);
                break;
            case { Type: RewardType.Special }:
                Close();
                break;
        }

        Manager.HideSpecialItemsIfRequired();
    }

    private void CollectCraftItem(string pool)
    {
        // A prize of -1 is authored as paying nothing, like a currency day of -1.
        if (DailyRewardsManager.GetRandomRewardItemFromRewardPool(pool) is { } prize)
        {
            if (prize.Amount != NoAmount)
            {
                Manager.Award(prize.Id, prize.Amount);
                CloseWithPrize(prize.Id, prize.Amount);
            }
        }
        else
        {
            Log.Error($"<color=red>Daily Rewards Pool {pool} does not exist</color>");
        }
    }

    private void HandleDailyRewardWheelSpinComplete(DailyRewardsWheelSpunEvent spun) =>
        CloseWithPrize(spun.RewardId, spun.RewardAmount);

    /// <param name="amount">As the calendar shows it, before the multiplier.</param>
    private void CloseWithPrize(string prizeId, int amount)
    {
        Close();
        RewardScreen.RewardType? currency = prizeId switch
        {
            PrizeIds.TechPoints => RewardScreen.RewardType.TechPoints,
            PrizeIds.Food => RewardScreen.RewardType.Food,
            PrizeIds.Vovevodur => RewardScreen.RewardType.Vovevodur,
            _ => null,
        };

        if (currency is { } type)
        {
            new ScreenReference<RewardScreen>().OpenThen(popup => popup.ShowReward([new(type, amount)]));
        }
        else
        {
            new ScreenReference<DailyRewardCraftingElementScreen>()
                .OpenThen(popup => popup.ShowResource(prizeId, amount, fromLemur: false));
        }
    }
}
