namespace Marrowfen.Cracks;

public enum CrackRewardType
{
    Resource,
    Currency,
    Collectible,
    KeyItem,
    Fail,
}

/// <summary>One thing that a crack may hold.</summary>
/// <param name="RewardId">A crafting item's id; "TP", "FD" or "LS"; or "collection:item".</param>
/// <param name="Weight">Its share of the draw; 0 keeps it out.</param>
public sealed record CrackRewardPoolItem(CrackRewardType RewardType, string RewardId, int Weight)
{
    /// <summary>One is drawn; without any the amount is 1.</summary>
    public IReadOnlyList<int> Amounts { get; init; } = [];

    /// <summary>The first player day on which it may be drawn.</summary>
    public int Day { get; init; }

    /// <summary>A village trigger that must be set; empty for none.</summary>
    public string TriggerRequired { get; init; } = "";

    /// <summary>A "collection:item" that must have been found; empty for none.</summary>
    public string CollectibleRequired { get; init; } = "";
}
