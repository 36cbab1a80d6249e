namespace Marrowfen.Villages;

public sealed class VillageResourceDefinition : Asset
{
    /// <summary>The authored maximum that means "no limit".</summary>
    public const int NoLimit = -1;

    private readonly int _maxAmount = NoLimit;

    public required VillageResourceType ResourceType { get; init; }

    /// <summary>What a new village starts with.</summary>
    public int DefaultAmount { get; init; }

    public int MinAmount { get; init; }

    /// <summary>Any negative maximum reads as the largest amount there is.</summary>
    public int MaxAmount
    {
        get => _maxAmount < 0 ? int.MaxValue : _maxAmount;
        init => _maxAmount = value;
    }

    /// <summary>Only for the maximum authored as <see cref="NoLimit"/>; other negative ones are slips.</summary>
    public bool IsUnlimited => _maxAmount == NoLimit;
}
