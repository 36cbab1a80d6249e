using Orvane.Utilities;

namespace Content.Villagers.Life;

/// <summary>Times of day for behaviours. Hour 0 is midday, so daytime takes two ranges.</summary>
internal static class Hours
{
    public static readonly IReadOnlyList<TimeRange> Day = [new(0, 6), new(18, 24)];
    public static readonly IReadOnlyList<TimeRange> Morning = [new(18, 24)];
    public static readonly IReadOnlyList<TimeRange> Night = [new(6, 18)];
    public static readonly IReadOnlyList<TimeRange> DeadOfNight = [new(9, 15)];
    public static readonly IReadOnlyList<TimeRange> Sunset = [new(5.5f, 6)];
}
