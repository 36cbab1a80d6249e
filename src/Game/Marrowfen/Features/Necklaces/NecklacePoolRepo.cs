namespace Marrowfen.Features.Necklaces;

/// <summary>The sets of necklaces for the wheel. The first must hold at least one of each colour.</summary>
public sealed class NecklacePoolRepo : SceneRepository<NecklacePoolRepo>
{
    public required IReadOnlyList<NecklacePool> Pools { get; init; }

    public int BucketCount => Pools.Count;

    public NecklacePool GetPool(int index) => Pools[index % Pools.Count];

    /// <summary>Always the first, whatever number a village has drawn.</summary>
    public NecklacePool GetCurrentPool() => GetPool(0);
}

public sealed record NecklacePool(IReadOnlyList<NecklacePoolItem> Items);

/// <param name="Weight">The necklace's share of the wheel's outcomes.</param>
public sealed record NecklacePoolItem(NecklaceDefinition Necklace, int Weight) : IWeightedRandom
{
    public string Id => Necklace.Id;

    public string Color => Necklace.Color;
}
