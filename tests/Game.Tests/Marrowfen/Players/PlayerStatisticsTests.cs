/*
 * Checks that PlayerStatisticsManager raises OnModified after each change and not before it. The
 * handler reads the getters back at that moment, so every call leaves one snapshot of the state a
 * save would see.
 */
using Marrowfen.Players;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Players;

public sealed class PlayerStatisticsTests
{
    private static readonly DateTime DayOne = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    private static readonly DateTime Launch = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void EachChangeIsMadeBeforeItIsSavedAndTheResetKeepsTheLifetimeCounters()
    {
        var statistics = new PlayerStatisticsManager(new PlayerPersistence());
        List<string> saved = [];
        statistics.OnModified += () => saved.Add(
            $"{statistics.GetSessionCount()} {statistics.GetSessionToday()} {statistics.GetDaysActive()} "
            + $"{statistics.GetLastDayPlayed():MM-dd} {statistics.GetLastLaunch():MM-dd}");

        statistics.IncrementSessionCount();
        statistics.SetSessionToday(4);
        statistics.IncrementDaysActive();
        statistics.SetLastDayPlayed(DayOne);
        statistics.SetLastLaunch(Launch);
        statistics.IncrementResetCount();

        // A date not yet set prints as 01-01. Each row differs from the one before only in the
        // value just changed, and the reset in the last row clears the session count alone.
        Assert.Equal(
            ["1 0 0 01-01 01-01", "1 4 0 01-01 01-01", "1 4 1 01-01 01-01", "1 4 1 03-01 01-01", "1 4 1 03-01 03-02",
                "0 4 0 03-01 03-02"],
            saved);
        // The snapshots do not show the lifetime counters, so they are read from the saved
        // section: both are still 1 after the reset.
        var dto = new DocumentDTO();
        statistics.AddDataToDTO(dto);
        var section = (JObject)dto.Data["Statistics"]!;
        Assert.Equal((1, 1, Launch), ((int)section["SessionCountLifetime"]!, (int)section["DaysActiveLifetime"]!,
            (DateTime)section["LastLaunch"]!));
    }
}
