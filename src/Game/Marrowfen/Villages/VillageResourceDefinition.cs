namespace Marrowfen.Villages;

public sealed class VillageResourceDefinition : Asset
{
    public required VillageResourceType ResourceType { get; init; }

    /// <summary>What a new village starts with.</summary>
    public int DefaultAmount { get; init; }

    public int MinAmount { get; init; }

    public int MaxAmount { get; init; } = int.MaxValue;

    public bool IsUnlimited => MaxAmount == int.MaxValue;
}
