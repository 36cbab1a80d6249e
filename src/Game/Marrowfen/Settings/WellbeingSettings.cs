namespace Marrowfen.Settings;

/// <summary>Ages are in whole world years, health on a scale of 0 to 100.</summary>
public sealed class WellbeingSettings
{
    /// <summary>How long a baby is carried, and so its age when it is set down.</summary>
    public int AgeBaby { get; init; } = 2;

    public int AgeAdult { get; init; } = 14;

    /// <summary>From this age recuperation is no longer certain.</summary>
    public int AgeElderly { get; init; } = 50;

    /// <summary>Beyond this age each birthday may be the last.</summary>
    public int AgeMortality { get; init; } = 55;

    public int AgeMortalityEnlightened { get; init; } = 80;

    public int AgeCanBreed { get; init; } = 18;

    /// <summary>Above this a villager is fit for work.</summary>
    public int HealthyHealth { get; init; } = 20;

    /// <summary>At or below this, damage must pass a second chance.</summary>
    public int HealthMercyLevel { get; init; } = 20;

    public int BaseLearningRate { get; init; } = 33;

    public int MaxNumRevives { get; init; } = 3;

    /// <summary>No rule reads this; the simulation uses <see cref="TimeSettings.AgeSlices"/>.</summary>
    public int AgeSlices { get; init; } = 20;
}
