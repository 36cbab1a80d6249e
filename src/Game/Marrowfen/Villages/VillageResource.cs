using System.Diagnostics.CodeAnalysis;

namespace Marrowfen.Villages;

/// <summary>One of the village's stocks, kept within its definition's bounds.</summary>
public sealed class VillageResource
{
    private VillageResourceDefinition _definition;
    private bool _isHeld;
    private bool _hasUnannouncedChange;

    public VillageResource(VillageResourceDefinition definition) => Init(definition);

    public event Action<VillageResource>? OnModified;

    public VillageResourceDefinition Definition => _definition;

    public VillageResourceType ResourceType => _definition.ResourceType;

    public int Amount { get; private set; }

    /// <summary>Returns the new amount.</summary>
    public int ModifyAmount(long delta)
    {
        // The minimum is tried first, so bounds authored the wrong way round still give an amount.
        var sum = Amount + delta;
        var amount = sum < _definition.MinAmount ? _definition.MinAmount
            : sum > _definition.MaxAmount ? _definition.MaxAmount
            : (int)sum;
        if (amount != Amount)
        {
            (Amount, _hasUnannouncedChange) = (amount, true);
            Announce();
        }

        return Amount;
    }

    /// <summary>Sets the stock up from a definition of its kind, at its default amount, without a word.</summary>
    [MemberNotNull(nameof(_definition))]
    internal void Init(VillageResourceDefinition definition) => (_definition, Amount) = (definition, definition.DefaultAmount);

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
