namespace Marrowfen.Settings;

public sealed class CraftingSettings
{
    /// <summary>Player seconds that one vovevodur skips.</summary>
    public int CraftingCost { get; init; } = 50;

    /// <summary>The least a skip costs, in vovevodur.</summary>
    public int MinimumCraftingCost { get; init; } = 1;

    /// <summary>Player seconds spent on a combination that is no recipe.</summary>
    public int FailedCraftingTimeInSeconds { get; init; } = 180;
}
