namespace Marrowfen.Villages;

/// <summary>One of the village's stocks, kept within its definition's bounds.</summary>
public sealed class VillageResource(VillageResourceDefinition definition)
{
    private bool _isHeld;
    private bool _hasUnannouncedChange;

    public event Action<VillageResource>? OnModified;

    public VillageResourceDefinition Definition => definition;

    public VillageResourceType ResourceType => definition.ResourceType;

    public int Amount { get; private set; } = definition.DefaultAmount;

    /// <summary>Returns the new amount.</summary>
    public int ModifyAmount(long delta)
    {
        // The minimum is tried first, so bounds authored the wrong way round still give an amount.
        var sum = Amount + delta;
        var amount = sum < definition.MinAmount ? definition.MinAmount
            : sum > definition.MaxAmount ? definition.MaxAmount
            : (int)sum;
        if (amount != Amount)
        {
            (Amount, _hasUnannouncedChange) = (amount, true);
            Announce();
        }

        return Amount;
    }

    /// <summary>While held, changes take effect but are announced only once, on release.</summary>
    internal void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        Announce();
    }

    private void Announce()
    {
        if (_hasUnannouncedChange && !_isHeld)
        {
            _hasUnannouncedChange = false;
            OnModified?.Invoke(this);
        }
    }
}
