/*
 * Sets up the daily rewards: a calendar of twenty days, and the pools of crafting items and wheel
 * prizes. Repository turns each calendar row into a day numbered from 0 and picks its icon by
 * type. A CraftItem day names its pool in the parameter, whereas a WheelSpin day names none.
 */
using Content.Crafting;
using Engine.Graphics;
using Marrowfen.Features.DailyRewards;
using static Marrowfen.Features.DailyRewards.DailyRewardsItemDefinition.RewardType;

namespace Content.Definitions;

/// <summary>Four weeks of five days, each of which ends with the wheel.</summary>
public static class DailyRewardDefinitions
{
    /// <summary>
    /// Id of the pool and also the prize by which the wheel refers to it, so calendar, pool and
    /// wheel must share it.
    /// </summary>
    private const string CraftingItems = "craftingItems";

    /// <summary>
    /// The position in the table is the day's index, so inserting a row shifts all later days. The
    /// wheel days are 4, 9, 14 and 19.
    /// </summary>
    private static readonly (DailyRewardsItemDefinition.RewardType Type, string Parameter)[] Calendar =
    [
        (Food, "150"), (TechPoints, "500"), (VoveVodur, "5"), (CraftItem, CraftingItems), (WheelSpin, ""),
        (Food, "250"), (TechPoints, "1500"), (CraftItem, CraftingItems), (VoveVodur, "6"), (WheelSpin, ""),
        (TechPoints, "3000"), (Food, "400"), (VoveVodur, "8"), (CraftItem, CraftingItems), (WheelSpin, ""),
        (Food, "600"), (CraftItem, CraftingItems), (TechPoints, "6000"), (VoveVodur, "10"), (WheelSpin, ""),
    ];

    public static DailyRewardsRepo Repository() => new()
    {
        Days = [.. Calendar.Select((day, i) => new DailyRewardsItemDefinition(i, day.Type, day.Parameter, IconOf(day.Type)))],

        // The terms "DailyReward_Multiplier1" and on repeat these factors.
        Multipliers = [new(4, 1), new(9, 1.5f), new(19, 2), new(20, 3)],
        Pools =
        [
            new(CraftingItems,
            [
                new(Items.Bamboo.Id, 3), new(Items.Vine.Id, 3), new(Items.Clay.Id, 3), new(Items.Coconut.Id, 3),
                new(Items.Cotton.Id, 2), new(Items.Salt.Id, 2), new(Items.Feather.Id, 2), new(Items.Resin.Id, 2),
            ]),

            // A week's last day spins the pool of the week after it, so the first pool is the calendar's finale.
            Wheel(week: 2, size: 1), Wheel(week: 3, size: 2), Wheel(week: 4, size: 3), Wheel(week: 1, size: 4),
        ],
    };

    /// <summary>
    /// The prizes grow with size, which is not the week: week 1 has size 4. Its first four slots
    /// hold 10 + 5 * 4 = 30, 200 * 4 = 800, 1000 * 4 = 4000 and 2 + 4 = 6.
    /// </summary>
    private static DailyRewardsRewardPoolDefinition Wheel(int week, int size) => new($"wheelspin_week{week}",
    [
        new(PrizeIds.Vovevodur, 10 + (5 * size)), new(PrizeIds.Food, 200 * size),
        new(PrizeIds.TechPoints, 1000 * size), new(CraftingItems, 2 + size),
        new(PrizeIds.Vovevodur, 4 + (2 * size)), new(PrizeIds.Food, 350 * size),
        new(PrizeIds.TechPoints, 1600 * size), new(CraftingItems, 3 + size),
    ]);

    /// <summary>
    /// CraftItem has no case of its own and falls through to the gift.
    /// </summary>
    private static Sprite IconOf(DailyRewardsItemDefinition.RewardType type) => Sprite.Load(type switch
    {
        Food => "icons/food",
        TechPoints => "icons/tech",
        VoveVodur => "icons/vovevodur",
        WheelSpin => "features/wheel",
        _ => "icons/gift",
    });
}
