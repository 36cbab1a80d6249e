namespace Marrowfen.Settings;

public sealed class EnergySettings
{
    /// <summary>What a new player starts with.</summary>
    public int DefaultEnergy { get; init; }

    public int DefaultMaxEnergy { get; init; } = 100;

    /// <summary>Per player second. The default is a hair under one a minute.</summary>
    public float EnergyPerSecond { get; init; } = 0.01666666f;
}
