namespace Marrowfen.Villages;

/// <summary>One of the village's stocks, kept within its definition's bounds.</summary>
public sealed class VillageResource(VillageResourceDefinition definition)
{
    public event Action<VillageResource>? OnModified;

    public VillageResourceDefinition Definition => definition;

    public VillageResourceType ResourceType => definition.ResourceType;

    public int Amount { get; private set; } = definition.DefaultAmount;

    /// <summary>Returns the new amount.</summary>
    public int ModifyAmount(long delta)
    {
        var amount = (int)Math.Clamp(Amount + delta, definition.MinAmount, definition.MaxAmount);
        if (amount != Amount)
        {
            Amount = amount;
            OnModified?.Invoke(this);
        }

        return Amount;
    }
}
