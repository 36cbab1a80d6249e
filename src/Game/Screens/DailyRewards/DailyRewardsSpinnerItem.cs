using Engine.Graphics;
using Engine.UI;
using Marrowfen.Features.Crafting;
using Marrowfen.Features.DailyRewards;

namespace Screens.DailyRewards;

/// <summary>One slice of the daily wheel.</summary>
public sealed class DailyRewardsSpinnerItem
{
    public required Label TitleTop { get; init; }

    public required Label TitleBottom { get; init; }

    public required Image ItemImage { get; init; }

    /// <summary>By prize id.</summary>
    public required IReadOnlyDictionary<string, Sprite> CurrencyIcons { get; init; }

    public string RewardId { get; private set; } = "";

    public int RewardAmount { get; private set; }

    /// <summary>A crafting item is drawn here, so that the slice shows what it pays. False when there is none to draw.</summary>
    public bool Setup(DailyRewardsRewardPoolItemDefinition prize)
    {
        var isCurrency = CurrencyIcons.TryGetValue(prize.Id, out var icon);
        if ((isCurrency ? prize : DailyRewardsManager.GetRandomRewardItemFromRewardPool(prize.Id)) is not { } drawn)
        {
            return false;
        }

        (RewardId, RewardAmount) = (drawn.Id, prize.Amount);
        ItemImage.Sprite = icon ?? Village.Current.Features.Find<CraftingFeature>()?.GetStashItem(RewardId)?.IconSprite;
        TitleTop.Text = RewardAmount.ToString();
        TitleBottom.Text = (RewardId switch
        {
            PrizeIds.Food => "Food",
            PrizeIds.Vovevodur => "Vovevodur",
            PrizeIds.TechPoints => "TechPoints",
            _ => $"CraftingItems/{RewardId}",
        }).Localize();
        return true;
    }
}
