namespace Marrowfen.Features.DailyRewards;

/// <summary>The calendar, its prize multipliers and the pools that its days draw from.</summary>
public sealed class DailyRewardsRepo : SceneRepository<DailyRewardsRepo>
{
    public required IReadOnlyList<DailyRewardsItemDefinition> Days { get; init; }

    /// <summary>At least two, in ascending order.</summary>
    public required IReadOnlyList<DailyRewardsMultiplierDefinition> Multipliers { get; init; }

    public required IReadOnlyList<DailyRewardsRewardPoolDefinition> Pools { get; init; }

    public DailyRewardsRewardPoolDefinition? GetPool(string id)
    {
        var pool = Pools.LastOrDefault(each => each.Id == id);
        if (pool is null)
        {
            Log.Warning($"daily rewards pool {id} does not exist!");
        }

        return pool;
    }

    public float GetMultiplier(int checkIns) => Multipliers[StepFor(checkIns)].Multiplier;

    /// <summary>From 0 to 1, in one equal segment for each step before the last.</summary>
    public float GetMultiplierProgress(int checkIns)
    {
        var step = StepFor(checkIns);
        var from = step == 0 ? 0 : Multipliers[step - 1].Day;
        return Math.Min(1, (step + Maths.InverseLerp(from, Multipliers[step].Day, checkIns)) / (Multipliers.Count - 1));
    }

    private int StepFor(int checkIns) => Multipliers.SkipLast(1).Count(step => checkIns > step.Day);
}

/// <param name="Day">The highest count of check-ins that gets this multiplier; the last step has no limit.</param>
public sealed record DailyRewardsMultiplierDefinition(int Day, float Multiplier);

public sealed record DailyRewardsRewardPoolDefinition(string Id, IReadOnlyList<DailyRewardsRewardPoolItemDefinition> Items);

/// <param name="Id">One of <see cref="PrizeIds"/>, a crafting item, or on a wheel the pool to draw a crafting item from.</param>
public sealed record DailyRewardsRewardPoolItemDefinition(string Id, int Amount);
