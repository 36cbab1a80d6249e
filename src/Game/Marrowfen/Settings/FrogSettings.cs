namespace Marrowfen.Settings;

/// <summary>Intervals are player seconds between two new frogs.</summary>
public sealed class FrogSettings
{
    public int FrogMaxCount { get; init; } = 50;

    /// <summary>Chances in 600 of falling sick that each frog adds.</summary>
    public float FrogInfestationSickness { get; init; } = 0.25f;

    public float FrogInfestationDay1Interval { get; init; } = 14400;

    public float FrogInfestationDay2Interval { get; init; } = 28800;

    public float FrogInfestationDay3Interval { get; init; } = 36000;

    // Accepted in tuning files, but no rule reads these three.
    public float FrogCollectingTime { get; init; } = 5;

    public float FrogCollectingTimeRand { get; init; } = 10;

    public float HeronVisitForDays { get; init; } = 1;

    public float GetFrogInfestationIntervalForDay(int day) => day switch
    {
        0 => FrogInfestationDay1Interval,
        1 => FrogInfestationDay2Interval,
        _ => FrogInfestationDay3Interval,
    };
}
