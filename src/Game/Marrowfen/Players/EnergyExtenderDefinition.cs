namespace Marrowfen.Players;

/// <summary>Something the player can earn, once, to raise the energy meter's maximum for good.</summary>
public abstract class EnergyExtenderDefinition : Asset
{
    /// <summary>May be raised again and again; the meter ignores repeats.</summary>
    public event Action<string>? OnAcquired;

    public required string Id { get; init; }

    public required int EnergyIncrease { get; init; }

    /// <summary>
    /// Whether what earns it holds already, asked only to earn again extenders whose record a torn page lost; null while that
    /// cannot be told yet. One that cannot look back is earned again when it next reports.
    /// </summary>
    public virtual bool? IsEarned => false;

    /// <summary>Starts watching for the condition.</summary>
    public abstract void Init();

    public virtual void Deinit()
    {
    }

    protected void NotifyAcquired() => OnAcquired?.Invoke(Id);
}
