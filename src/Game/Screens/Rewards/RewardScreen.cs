using Engine.Graphics;
using Engine.UI;

namespace Screens.Rewards;

/// <summary>The common reward popup: a row of icons and one sentence.</summary>
public sealed class RewardScreen : AbstractScreen
{
    public enum RewardType
    {
        Vovevodur,
        TechPoints,
        Food,
        Wood,
        Stone,
    }

    public required Label Title { get; init; }

    /// <summary>The window's banner; a gift unless the opener says what else it is.</summary>
    public Label? Heading { get; init; }

    public required IReadOnlyDictionary<RewardType, Sprite> RewardIcons { get; init; }

    public required SceneObject RewardsParent { get; init; }

    /// <summary>The side of each reward's icon, in interface units.</summary>
    public required float IconSize { get; init; }

    /// <summary>The same sentence under a banner that says the goods were paid for, not given.</summary>
    public void ShowPurchase(IReadOnlyList<Reward> rewards)
    {
        Heading?.Text = "Reward_Bought_Title".Localize();
        ShowReward(rewards);
    }

    public void ShowReward(IReadOnlyList<Reward> rewards)
    {
        var sentence = $"{"Reward_User_Intro".Localize()} ";
        foreach (var (index, reward) in rewards.Index())
        {
            var icon = new SceneObject(reward.Type.ToString()) { Layer = RewardsParent.Layer };
            icon.Rect().Size = new Vector2(IconSize);
            RewardsParent.AddChild(icon.With(new Image(RewardIcons.GetValueOrDefault(reward.Type)) { KeepsAspect = true }));
            sentence += $"{reward.Amount:N0} {GetStringForReward(reward)}" + (rewards.Count - index) switch
            {
                1 => "",
                2 => $" {"Reward_And".Localize()} ",
                _ => $"{"Reward_Comma".Localize()} ",
            };
        }

        Title.Text = sentence;
    }

    private static string GetStringForReward(Reward reward)
    {
        var (single, multiple) = reward.Type switch
        {
            RewardType.Vovevodur => ("LS_Single", "LS_Multiple"),
            RewardType.TechPoints => ("TP_Single", "TP_Multiple"),
            RewardType.Food => ("FD_Single", "FD_Multiple"),
            RewardType.Wood => ("Wood_Single", "Wood_Multiple"),
            RewardType.Stone => ("Stone_Single", "Stone_Multiple"),
            _ => ("", ""),
        };
        return (reward.Amount < 2 ? single : multiple).Localize();
    }

    public readonly record struct Reward(RewardType Type, int Amount);
}
