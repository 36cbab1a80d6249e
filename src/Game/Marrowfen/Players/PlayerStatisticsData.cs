namespace Marrowfen.Players;

/// <summary>Saved under the property names. Counters without "Lifetime" start again at each reset.</summary>
public sealed class PlayerStatisticsData
{
    public int VillageResurrections { get; set; }

    public int SessionCount { get; set; }

    public int SessionCountLifetime { get; set; }

    public int SessionToday { get; set; }

    /// <summary>When the current play day began, in UTC.</summary>
    public DateTime LastDayPlayed { get; set; }

    public DateTime LastLaunch { get; set; }

    public int DaysActive { get; set; }

    public int DaysActiveLifetime { get; set; }

    public int PauseCount { get; set; }

    public int PauseLifetime { get; set; }

    public int ResetCount { get; set; }

    public float USDSpent { get; set; }

    /// <summary>
    /// Null until the first puzzle is solved. An id that does not read, null too, is dropped and told of; one saved as anything
    /// but null or a list is told of and reads as null.
    /// </summary>
    public List<string>? PuzzleCompleted { get; set; }

    /// <summary>A flag that does not read is dropped and told of; one saved as anything but a list starts empty.</summary>
    public List<string> Flags { get; } = [];
}
