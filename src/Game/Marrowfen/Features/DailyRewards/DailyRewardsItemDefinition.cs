using Engine.Graphics;

namespace Marrowfen.Features.DailyRewards;

/// <summary>One day of the calendar.</summary>
/// <param name="Day">Its place in the calendar, from 0.</param>
/// <param name="Parameter">The amount of a currency, the id of a pool of crafting items, or the id of a special item.</param>
public sealed record DailyRewardsItemDefinition(
    int Day, DailyRewardsItemDefinition.RewardType Type, string Parameter, Sprite Sprite)
{
    public enum RewardType
    {
        TechPoints,
        Food,
        CraftItem,
        WheelSpin,
        VoveVodur,
        Special,
    }

    /// <summary>What the day pays when it is a currency day whose amount is a number.</summary>
    public DailyRewardsRewardPoolItemDefinition? Payout => (Type, GetParameterAsInt(-1)) switch
    {
        (_, -1) => null,
        (RewardType.TechPoints, var amount) => new(PrizeIds.TechPoints, amount),
        (RewardType.Food, var amount) => new(PrizeIds.Food, amount),
        (RewardType.VoveVodur, var amount) => new(PrizeIds.Vovevodur, amount),
        _ => null,
    };

    /// <summary>An unknown name is an error, and counts as food.</summary>
    public static RewardType RewardTypeFromString(string text)
    {
        RewardType? type = text switch
        {
            "techPoints" => RewardType.TechPoints,
            "food" => RewardType.Food,
            "craftItem" => RewardType.CraftItem,
            "wheelSpin" => RewardType.WheelSpin,
            "voveVodur" => RewardType.VoveVodur,
            _ => null,
        };
        if (type is null)
        {
            Log.Error($"Unknown daily rewards type: {text}");
        }

        return type ?? RewardType.Food;
    }

    public int GetParameterAsInt(int defaultValue) => int.TryParse(Parameter, out var value) ? value : defaultValue;
}
