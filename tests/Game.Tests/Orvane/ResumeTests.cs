/*
 * Checks what happens when the game returns from the background and compares the time away by the
 * device's clock with the time by the backend's. A fake time provider plays the backend, so the
 * two clocks can be set apart. Each trip goes to the background, moves the clocks and comes back;
 * a Blocker then covers the screen until the answer either lifts it or restarts the game. A
 * restart is recognised by the destruction of the TimeManager noted beforehand.
 */
using Microsoft.Extensions.Time.Testing;
using Orvane.Time;
using Screens;

namespace Game.Tests.Orvane;

public sealed class ResumeTests
{
    /// <summary>
    /// Clocks 14 seconds apart (74 and 60) pass and 16 apart (76 and 60) do not. With 295 and 305
    /// the difference is acceptable, but the backend's count is past the limit of 300, so the
    /// absence alone restarts the game.
    /// </summary>
    [Theory]
    [InlineData(298, 298, null)]
    [InlineData(300, 300, "gone for too long")]
    [InlineData(74, 60, null)]
    [InlineData(76, 60, "Too great a difference")]
    [InlineData(295, 305, "gone for too long")]
    [InlineData(-30, 60, "Going back in time")]
    public void ComingBackRestartsAfterALongAbsenceOrWhenTheClocksDisagree(int deviceSeconds, int serverSeconds, string? reason)
    {
        var server = new FakeTimeProvider(new PlaytestOptions().Start);
        using var game = new Playtest(new() { Services = options => options with { ServerTime = server } }).ToMainMenu();
        // The fake clock stands still unless moved, so it is set beforehand to the moment of
        // return: the game's own idea of server time plus the backend's length of absence.
        server.SetUtcNow(new DateTimeOffset(TimeManager.Instance.ServerDateTime()).AddSeconds(serverSeconds));
        var before = TimeManager.Instance;

        game.Runtime.SetBackground(true);
        game.Time.ShiftDate(TimeSpan.FromSeconds(deviceSeconds));
        game.Runtime.SetBackground(false);
        Assert.IsType<Blocker>(game.TopScreen);
        // The run must stop on either outcome, because after a restart the old manager is gone and
        // the new game may show other screens.
        game.RunUntil(() => before.IsDestroyed || game.TopScreen is not Blocker);

        Assert.Equal(reason is not null, before.IsDestroyed);
        Assert.True(reason is null || game.Logged.Any(entry => entry.Text.Contains(reason)));
        game.ToMainMenu();
        Assert.False(TimeManager.IsPausedOrRestarting);
    }

    // An absence of five minutes or more by the backend's count is named beside the first reason, whichever that is.
    [Theory]
    [InlineData(20, 0, 320, "Too great a difference", true)]
    [InlineData(20, -60, 320, "Going back in time", true)]
    [InlineData(20, 0, 300, "Too great a difference", true)]
    [InlineData(20, 0, 299, "Too great a difference", false)]
    public void AnAnswerThatRestartsAfterALongAbsenceNamesTheAbsenceToo(
        int deviceSeconds, int clockSetBack, int serverSeconds, string reason, bool namesTheAbsence)
    {
        var server = new FakeTimeProvider(new PlaytestOptions().Start);
        using var game = new Playtest(new() { Services = options => options with { ServerTime = server } }).ToMainMenu();
        server.SetUtcNow(new DateTimeOffset(TimeManager.Instance.ServerDateTime()).AddSeconds(serverSeconds));
        var before = TimeManager.Instance;

        game.Runtime.SetBackground(true);
        game.Time.ShiftDate(TimeSpan.FromSeconds(deviceSeconds));
        game.Runtime.SetBackground(false);
        // The clock moves after the return but before the answer, so a set-back of 60 seconds is
        // noticed when the answer is checked and not at the return.
        game.Time.ShiftDate(TimeSpan.FromSeconds(clockSetBack));
        game.RunUntil(() => before.IsDestroyed || game.TopScreen is not Blocker);

        Assert.True(before.IsDestroyed);
        // The first reason always has its own line; the second line appears when the backend
        // counts 300 seconds or more, and not at 299.
        var pauseLines = game.Logged.Select(entry => entry.Text).Where(text => text.StartsWith("TimeManager: Pause : ")).ToList();
        Assert.Equal(namesTheAbsence ? 2 : 1, pauseLines.Count);
        Assert.Contains(reason, pauseLines[0], StringComparison.Ordinal);
        Assert.True(!namesTheAbsence || pauseLines[1].Contains("Restarting because gone for too long 3", StringComparison.Ordinal));
    }

    [Fact]
    public void OfTwoTripsAwayBeforeAnyAnswerTheLaterAnswerIsCheckedAgainstTheLaterTrip()
    {
        var server = new FakeTimeProvider(new PlaytestOptions().Start);
        using var game = new Playtest(new() { Services = options => options with { ServerTime = server } }).ToMainMenu();
        server.SetUtcNow(TimeManager.Instance.ServerDateTime());
        var before = TimeManager.Instance;

        // The device counts 200 s for the second trip and the backend 400: only the second answer can tell.
        foreach (var (device, backend) in new[] { (10, 10), (200, 400) })
        {
            game.Runtime.SetBackground(true);
            game.Time.Advance(TimeSpan.FromSeconds(device));
            server.Advance(TimeSpan.FromSeconds(backend));
            game.Runtime.SetBackground(false);
        }

        // Both trips ended without the game running in between, so two answers are outstanding,
        // yet they share a single Blocker.
        Assert.Single(ScreenManager.Stack, screen => screen is Blocker);
        game.RunUntil(() => before.IsDestroyed || game.TopScreen is not Blocker);

        Assert.True(before.IsDestroyed);
        Assert.Contains(game.Logged, entry => entry.Text.Contains("Too great a difference", StringComparison.Ordinal));
    }

    [Fact]
    public void ServerTimeIsTheBackendsAndAForcedDateOnlyMovesOffers()
    {
        // Ten days' lead over the start date makes it plain which clock the server time was taken
        // from.
        var server = new FakeTimeProvider(new PlaytestOptions().Start.AddDays(10));
        using var game = new Playtest(new() { Services = options => options with { ServerTime = server } }).ToMainMenu();
        var clock = TimeManager.Instance;
        var serverTime = clock.ServerDateTime();
        Assert.InRange((serverTime - server.GetUtcNow().UtcDateTime).TotalSeconds, 0, 30);

        TimeManager.ForceTimeCheat = new DateTime(2040, 1, 1);
        game.Time.Advance(TimeSpan.FromHours(1));

        // The forced date runs on like a clock, reaching one o'clock after an hour, while server
        // time moves by the same hour from its own value.
        Assert.Equal(
            (serverTime.AddHours(1), new DateTime(2040, 1, 1, 1, 0, 0)), (clock.ServerDateTime(), clock.OfferDateTime()));

        game.Restart();
        // Any time on 1 January 2040 less a day falls in 2039, so this shows that the forced date
        // outlives a restart without fixing the hour.
        Assert.Equal(2039, TimeManager.Instance.OfferDateTime().AddDays(-1).Year);
    }
}
