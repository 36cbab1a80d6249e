namespace Marrowfen.Settings;

/// <summary>The ratio of the two clocks. By default a world year takes two real hours and an age slice six minutes.</summary>
public sealed class TimeSettings
{
    public const double SecondsPerDay = 86400;
    public const double SecondsPerYear = 365 * SecondsPerDay;

    /// <summary>World seconds per player second.</summary>
    public double SimTimeMultiplier { get; init; } = 4380;

    /// <summary>Age slices per world year.</summary>
    public double AgeSlices { get; init; } = 20;

    /// <summary>Player seconds from one noon to the next.</summary>
    public double RealWorldSecondsPerDayCycle { get; init; } = 1200;

    /// <summary>In world seconds.</summary>
    public double SecondsPerAgeSlice => SecondsPerYear / AgeSlices;
}
