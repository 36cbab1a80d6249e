/*
 * Checks how the player's clock and the world clock count running frames, absences, pauses and
 * changes of the system date, together with what hangs on them: timers, save stamps, sittings and
 * the energy refill. Tests typically read both clocks in real seconds, let time pass in some way,
 * and compare the differences. Each test owns a Playtest and disposes of it, because the clocks
 * are reached through the static Player.Instance. Time away is produced by the Playtest's
 * relaunch, return and minimise calls, or by shifting the date between a loss and a regain of
 * focus.
 */
using Engine.Films;
using Marrowfen.Players;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Time;

namespace Game.Tests.Marrowfen.Players;

public sealed class ClockTests
{
    /// <summary>
    /// World seconds per real second. A frame of 0.1 seconds thus moves the village's time by 438.
    /// </summary>
    private const double Multiplier = 4380;

    /// <summary>
    /// Looks the player up at each use, so it also reads the right clock after a relaunch.
    /// </summary>
    private static double PlayerSeconds => Player.Instance.Time.GetTime();

    /// <summary>The world clock in real seconds.</summary>
    private static double WorldSeconds => Player.Instance.WorldTime.GetTime() / Multiplier;

    [Fact]
    public void WorldTimeWaitsForTheStormToClearWhilePlayerTimeRuns()
    {
        using var game = new Playtest().StartVillage(clearStorm: false);
        game.ComeBack(TimeSpan.FromHours(5));
        game.RunFor(1);

        Assert.InRange(PlayerSeconds, 5 * 3600, (5 * 3600) + 60);
        // Exactly zero: neither the five hours away nor the second of play reaches the world clock
        // before the storm has cleared.
        Assert.Equal(0, WorldSeconds);
        // The village's own time step is not held back by the storm: it is still a full frame of
        // 0.1 seconds times the multiplier.
        Assert.Equal(0.1 * Multiplier, game.Village.TimeManager.DeltaTime, tolerance: 0.01);

        // Finishing the fire pit clears the storm. Of the 30 seconds that follow, up to one may
        // pass before the world clock starts.
        game.FinishBuilding("FirePit");
        game.RunFor(30);
        Assert.InRange(WorldSeconds, 29, 30);
    }

    [Fact]
    public void TheDebugDisplayShowsTheVillageClockOnlyInAVillage()
    {
        using var game = new Playtest().ToMainMenu();
        var overlay = TimeDebugOverlay.Instance;
        TimeDebugOverlay.Toggle();
        // The overlay takes up the toggle in the next frame, so a step is needed before its state
        // is read.
        game.Step();
        Assert.Equal((true, false), (overlay.Panel.IsActive, overlay.VillageTime.Owner.IsActive));

        game.StartVillage().RunFor(2);
        Assert.Equal((true, true), (overlay.Panel.IsActive, overlay.VillageTime.Owner.IsActive));
        Assert.StartsWith("Village Time: ", overlay.VillageTime.Text);

        TimeDebugOverlay.Toggle();
        game.Step();
        Assert.False(overlay.Panel.IsActive);
    }

    [Fact]
    public void AStampInTheFutureRunsNoClockBackwards()
    {
        using var game = new Playtest().StartVillage();
        // Gives both clocks a value above zero, so that a jump backwards would be visible.
        game.RunFor(20);
        var (player, world) = (PlayerSeconds, WorldSeconds);
        var document = JObject.Parse(game.RelaunchAndReadSaves()["Player"]);
        // Both clocks keep a stamp of their own, so both are moved ahead; the next load then sees
        // a save from the future.
        document["data"]!["time"]!["last_save"] =
            document["data"]!["world_time"]!["last_save"] = new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        game.RelaunchWithSaves(("Player", document.ToString()));
        game.EnterVillage();

        // The lower bound is the point here: a negative absence must count as none. The upper
        // bound leaves room for loading and entering the village.
        Assert.InRange(PlayerSeconds, player, player + 30);
        Assert.InRange(WorldSeconds, world, world + 30);

        player = PlayerSeconds;
        // The same rule for a return without a relaunch: the date moves back an hour while focus
        // is lost. No frame runs in between, so the clock must be exactly equal.
        Player.Instance.Time.HandleFocusChanged(false);
        game.Time.ShiftDate(TimeSpan.FromHours(-1));
        Player.Instance.Time.HandleFocusChanged(true);
        Assert.Equal(player, PlayerSeconds);
    }

    [Fact]
    public void AnAbsenceCountsInFullOnceAClockFarAheadHasBeenSetRight()
    {
        using var game = new Playtest().StartVillage();
        game.Time.ShiftDate(TimeSpan.FromDays(30));
        game.Relaunch();
        game.EnterVillage();
        // A minute of play at the wrong date lets the clocks be saved with stamps thirty days
        // ahead.
        game.RunFor(60);
        game.Time.ShiftDate(TimeSpan.FromDays(-30));
        game.Relaunch();
        game.EnterVillage();
        // A minute at the right date replaces those stamps. Measured from the old ones, the five
        // hours below would come out negative and be lost.
        game.RunFor(60);
        var (player, world) = (PlayerSeconds, WorldSeconds);

        game.Relaunch(TimeSpan.FromHours(5));
        game.EnterVillage();

        Assert.InRange(PlayerSeconds - player, 5 * 3600, (5 * 3600) + 60);
        Assert.InRange(WorldSeconds - world, 5 * 3600, (5 * 3600) + 60);
    }

    [Fact]
    public void ASaveWhileTheObjectsSettleDoesNotCostTheAbsence()
    {
        using var game = new Playtest().StartVillage();
        game.Relaunch(TimeSpan.FromHours(2));
        game.ToMainMenu();
        var savedWhileSettling = false;
        // A village that exists but has a DeltaTime of 0 has not taken its first clock step yet,
        // which is how the test recognises the settling phase.
        void NoteSave(UserDataModule module) => savedWhileSettling |= Village.Instance is { TimeManager.DeltaTime: 0 };
        // The event is static and would outlive this test, so the handler is removed again below.
        UserDataModule.OnUserDataAboutToSave += NoteSave;

        // Real time leaps as the village appears, which makes the next save due at once.
        game.OnFrame += () =>
        {
            if (Village.Instance is { TimeManager.DeltaTime: 0 })
            {
                // Marks the village's time for saving, and the leap of 31 seconds after it makes
                // that save due while the objects are still settling.
                Village.Instance.TimeManager.Save();
                game.Time.Advance(TimeSpan.FromSeconds(31));
            }
        };
        var caughtUp = game.EnterVillage();
        UserDataModule.OnUserDataAboutToSave -= NoteSave;

        // Guards the test itself: if no save fell into the settling phase, the result below would
        // prove nothing.
        Assert.True(savedWhileSettling);
        // A null would mean that nothing was caught up. The count shows that the two hours were
        // still lived after the save in between.
        Assert.Equal(20, caughtUp?.SlicesElapsed);
    }

    // As while the objects settle, or when a developer adds some: the village lives them all at its next clock step.
    [Fact]
    public void PlayerSecondsThatArriveBetweenTwoClockStepsAreAllLivedAtTheNext()
    {
        using var game = new Playtest().StartVillage();
        var (player, world) = (PlayerSeconds, WorldSeconds);

        Player.Instance.Time.UpdateElapsedTime(4);
        Player.Instance.Time.UpdateElapsedTime(6);
        game.Step(2);

        // 4 + 6 seconds arrive before the village steps. If the second replaced the first, the
        // world would gain about 6; the two frames themselves add a fraction of a second.
        Assert.InRange(WorldSeconds - world, 10, 11);
        Assert.Equal(PlayerSeconds - player, WorldSeconds - world, tolerance: 1e-3);
    }

    [Fact]
    public void APausedGameLosesNoTimeAndResumesWhenAVillageOpens()
    {
        using var game = new Playtest().StartVillage();
        var clock = Player.Instance.Time;
        clock.StartTimer("Kettle", 600);
        clock.Pause();
        var (player, world) = (PlayerSeconds, WorldSeconds);
        game.RunFor(5);
        Assert.Equal((player, world), (PlayerSeconds, WorldSeconds));

        // A null result means there was nothing to catch up: the nine hours fall into the pause.
        // Opening the village then lets the clock run again.
        Assert.Null(game.ComeBack(TimeSpan.FromHours(9)));
        game.RunFor(5);

        Assert.InRange(PlayerSeconds - player, 5, 10);
        Assert.InRange(WorldSeconds - world, 5, 10);
        // Nine hours would have outlasted the 600 seconds many times over, so the timer shows that
        // the pause did not count.
        Assert.False(Player.Instance.Time.IsTimerExpired("Kettle"));
        // Single also demands that the event was written exactly once. Its timeSincePause is 9
        // after nine hours, so the clock still reports the length of the pause it leaves out.
        Assert.Equal(
            9,
            (int)game.Journal("crm", "event")
                .Single(entry => (string?)entry["name"] == "ZKW.GAME.UNPAUSE_GAME")["data"]!["timeSincePause"]!);
    }

    [Fact]
    public void AShortTimeInTheBackgroundIsMadeUpAndCountsAsASitting()
    {
        using var game = new Playtest().StartVillage();
        var (player, world) = (PlayerSeconds, WorldSeconds);

        game.Minimise(TimeSpan.FromSeconds(40));
        game.RunFor(1);

        // 40 seconds in the background plus one second of play.
        Assert.Equal(41, PlayerSeconds - player, tolerance: 0.1);
        Assert.Equal(41, WorldSeconds - world, tolerance: 0.2);
        // The start is the first sitting and the return the second, both on one day. After a
        // further day there are three sittings, one of them today, on two active days.
        Assert.Equal((2, 2, 1), Sittings());

        game.ComeBack(TimeSpan.FromDays(1));
        Assert.Equal((3, 1, 2), Sittings());

        static (int, int, int) Sittings()
        {
            var statistics = Player.Instance.StatisticsManager;
            return (statistics.GetSessionCount(), statistics.GetSessionToday(), statistics.GetDaysActive());
        }
    }

    // The engine's clock lags slow frames and stands still while a film plays; the player's clock does neither.
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(2.5f, false)]
    [InlineData(0.1f, true)]
    public void ThePlayerClockCountsTheRealSecondsOfSlowFramesAndOfAFilm(float frameSeconds, bool filmPlays)
    {
        using var game = new Playtest().StartVillage();
        var clock = Player.Instance.Time;
        // Due just before the five seconds are over, so it expires only if the slow frames or the
        // film cost hardly any time.
        clock.StartTimer("Kettle", 4.9);
        var (player, world) = (PlayerSeconds, WorldSeconds);
        if (filmPlays)
        {
            // The film is not awaited, since the frames below have to run while it plays.
            FilmPlayer.Play("Lemur Video.mp4").Forget();
        }

        // Gives 20, 2 or 50 frames, five seconds in each row. Rounding is needed because 5 / 0.1f
        // need not come out as exactly 50, and a plain cast would cut a frame off.
        game.Step((int)MathF.Round(5 / frameSeconds), frameSeconds);

        Assert.Equal(filmPlays, FilmPlayer.IsPlaying);
        Assert.Equal(5, PlayerSeconds - player, tolerance: 0.01);
        Assert.Equal(5, WorldSeconds - world, tolerance: 0.01);
        Assert.True(clock.IsTimerExpired("Kettle"));
    }

    // The return makes up the time away, so the first frame back counts only what follows it, even as measured by a host
    // whose frame spans the whole absence; a paused clock counts no frame.
    [Fact]
    public void TheFirstFrameBackFromTheBackgroundCountsOnlyItselfAndAPausedClockCountsNoFrame()
    {
        using var game = new Playtest().StartVillage();
        var player = PlayerSeconds;

        game.Minimise(TimeSpan.FromSeconds(40));
        game.Time.Advance(TimeSpan.FromSeconds(2));
        // The host reports one frame of 42 seconds, the 40 away and the 2 after. The return has
        // already added the 40, so adding the whole frame would give 82 instead of 42.
        game.Runtime.Step(42);
        Assert.Equal(42, PlayerSeconds - player, tolerance: 0.01);

        Player.Instance.Time.Pause();
        player = PlayerSeconds;
        FilmPlayer.Play("Lemur Video.mp4").Forget();
        // Five more seconds in slow frames, during a film, none of which the paused clock may
        // count.
        game.Step(4, 0.5f);
        game.Step(1, 3);
        Assert.True(FilmPlayer.IsPlaying);
        Assert.Equal(player, PlayerSeconds);
    }

    [Fact]
    public void GoingIntoTheBackgroundWithoutAnalyticsIsOwnedUpToAndStillCountsTheReturn()
    {
        using var game = new Playtest().StartVillage();
        var statistics = Player.Instance.StatisticsManager;
        var (sittings, pauses) = (statistics.GetSessionCount(), statistics.GetPauseCount());
        // Removes the analytics module along with its manager; the short run after it lets the
        // removal take effect.
        Scenes.Find<ModuleManager>()!.Owner.Destroy();
        game.RunFor(0.1);

        game.Minimise(TimeSpan.FromSeconds(5));
        game.RunFor(0.1);

        Assert.True(game.ForgiveError("AnalyticsModule is null"));
        // The return still counts as a new sitting, while the pause count stays as it was.
        Assert.Equal((sittings + 1, pauses), (statistics.GetSessionCount(), statistics.GetPauseCount()));
    }

    [Fact]
    public void ATimerKeepsItsFirstExpiryAndStaysUntilStopped()
    {
        using var game = new Playtest().ToMainMenu();
        var clock = Player.Instance.Time;
        clock.StartTimer("Kettle", 100);
        // Starting a timer that is already running changes nothing: it still falls due at 100
        // seconds, which 99 + 2 passes and 99 does not.
        clock.StartTimer("Kettle", 9999);

        clock.UpdateElapsedTime(99);
        Assert.False(clock.IsTimerExpired("Kettle"));
        clock.UpdateElapsedTime(2);
        // An expired timer still counts as running until StopTimer removes it, so both are true at
        // once.
        Assert.True(clock.IsTimerExpired("Kettle") && clock.IsTimerRunning("Kettle"));
        clock.StopTimer("Kettle");
        Assert.False(clock.IsTimerExpired("Kettle") || clock.IsTimerRunning("Kettle"));

        // While this flag is set, a second of play adds nothing to the player's clock.
        TimeManager.ToggleResetFlag();
        var frozen = PlayerSeconds;
        game.RunFor(1);
        Assert.Equal(frozen, PlayerSeconds);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    public void TheWorldLivesThroughAtMostThreeDaysOfAnAbsenceWhileThePlayerClockCountsItAll(int daysAway, int daysLived)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var (player, world) = (PlayerSeconds, WorldSeconds);

        game.ComeBack(TimeSpan.FromDays(daysAway));

        // Five days away give the player's clock 432,000 seconds and the world 259,200, which is
        // three days. Two days stay below the limit and count alike for both.
        Assert.InRange(PlayerSeconds - player, daysAway * 86_400, (daysAway * 86_400) + 60);
        Assert.InRange(WorldSeconds - world, daysLived * 86_400, (daysLived * 86_400) + 60);
    }

    [Fact]
    public void ATimerIsExpiredOnTheSecondItIsDueAndStoppingATimerThatIsNotThereSavesNothing()
    {
        using var game = new Playtest().ToMainMenu();
        var clock = Player.Instance.Time;
        var saves = 0;
        clock.OnModified += () => saves++;

        clock.StopTimer("Kettle");
        Assert.Equal(0, saves);
        clock.StartTimer("Kettle", 100);
        // Lands exactly on the due time, so the comparison must include equality.
        clock.UpdateElapsedTime(100);

        Assert.True(clock.IsTimerExpired("Kettle"));
        // The one notice comes from starting the timer; neither its expiry nor the passing time
        // adds another.
        Assert.Equal(1, saves);
    }

    [Fact]
    public void TheRunningPlayerClockIsStampedOnceAMinute()
    {
        using var game = new Playtest().ToMainMenu();
        var clock = Player.Instance.Time;
        var stamps = new List<double>();
        clock.OnModified += () => stamps.Add(clock.GetTime());

        game.RunFor(330);

        // 330 seconds hold five and a half minutes, so the number depends on when the first stamp
        // falls.
        Assert.InRange(stamps.Count, 5, 6);
        // Pairs each stamp with the next. The gap may exceed a minute slightly because a stamp
        // waits for the first frame after it.
        Assert.All(stamps.Zip(stamps.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 60, 60.5));
    }

    [Fact]
    public void ReturningAfterFortySecondsWithoutFocusTellsTheVillageClockOnceEvenWhilePaused()
    {
        using var game = new Playtest().StartVillage();
        var clock = Player.Instance.Time;
        var told = new Told();
        clock.Pause();
        clock.RegisterDeltaTimeObserver(told);

        clock.HandleFocusChanged(false);
        game.Time.ShiftDate(TimeSpan.FromSeconds(40));
        clock.HandleFocusChanged(true);
        clock.UnregisterDeltaTimeObserver(told);

        // Compares the whole list, so it checks the length of the step and also that there was
        // just one, although the clock is paused.
        Assert.Equal([40f], told.Steps);
    }

    [Fact]
    public void EnergyRefillsDuringAnAbsenceAndItsMaximumGrowsWithSpirituality()
    {
        using var game = new Playtest().StartVillage();
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy);
        // An empty meter refuses further use with an exception instead of going below zero.
        Assert.Throws<InvalidOperationException>(() => Player.Instance.Energy.UseEnergy(1));
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 2);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Exploration, 1);

        game.ComeBack(TimeSpan.FromMinutes(30));
        var energy = Player.Instance.Energy;
        // One energy a minute gives 30 in half an hour. With 110 still missing from 140, the
        // countdown must stand just below 110 minutes.
        Assert.Equal((30, 140), (energy.CurrentEnergy, energy.CurrentMaxEnergy));
        Assert.InRange(energy.SecondsUntilFullEnergy(), 109 * 60, 110 * 60);

        // Adding this to 30 would overflow an int, so the meter has to end at its maximum and not
        // at a negative number.
        energy.AddEnergy(int.MaxValue);
        Assert.Equal((140, 0), (energy.CurrentEnergy, energy.SecondsUntilFullEnergy()));
    }

    /// <summary>
    /// Keeps every step it is told of in order, so a test can check their number as well as their
    /// length.
    /// </summary>
    private sealed class Told : IDeltaTimeObserver
    {
        public List<float> Steps { get; } = [];

        public void OnDeltaTimeChanged(float deltaTime) => Steps.Add(deltaTime);
    }
}
