/*
 * Drives a simulated village through its weather and checks the opening storm and its cinematic,
 * the sun and moon, rain spells and clouds. Each test starts its own Playtest, changes a cause
 * such as a finished fire pit, a rain spell or the world clock, runs frames, then reads the
 * weather controller. The controller takes in rain only about once a second, so tests run past the
 * next look before asserting. A spell of float.MaxValue length started at 1 shows four fifths of
 * its set intensity: 0.5 reads as 0.4.
 */
using Audio;
using Content.Sounds;
using Engine.Films;
using Marrowfen.Players;
using Marrowfen.Weather;

namespace Game.Tests.Marrowfen.Villages;

public sealed class WeatherTests
{
    /// <summary>
    /// The world clock gains 4380 seconds per second of play, so a full cycle of 5,256,000 world
    /// seconds takes 1200 seconds, or twenty minutes.
    /// </summary>
    private const double WorldSecondsPerCycle = 1200 * 4380;

    [Fact]
    public void TheFirstFireClearsTheStormOnceAndForAll()
    {
        using var game = new Playtest().StartVillage(clearStorm: false);
        game.RunFor(2);
        Assert.Equal((0, 1, true, Music.Tutorial.Name), Describe(game.Village.Weather));
        var volume = AudioManager.MusicVolume;

        game.FinishBuilding("FirePit");
        game.RunFor(1);
        Assert.True(game.Village.Weather.IsUnlockAnimationPlaying && AudioManager.MusicVolume < volume);
        game.RunUntil(() => !game.Village.Weather.IsUnlockAnimationPlaying, seconds: 15);
        game.RunFor(2);
        Assert.Equal((0.5, 0, false, Music.Village.Name), Describe(game.Village.Weather));
        Assert.Equal(volume, AudioManager.MusicVolume, tolerance: 0.001);

        // Coming back must find the storm already over: neither the cinematic nor the tutorial
        // music may start again.
        game.ComeBack();
        Assert.False(game.Village.Weather.IsUnlockAnimationPlaying);
        Assert.Equal((0.5, 0, false, Music.Village.Name), Describe(game.Village.Weather));

        // The clock moves on while the test runs, so the time of day is rounded to one decimal:
        // 0.5 stands for about 0.45 to 0.55. Rain is compared exactly, and a music source without
        // a clip gives a null name.
        static (double, float, bool, string?) Describe(WeatherController weather) => (
            Math.Round(weather.DayTime, 1), weather.RainAmount,
            weather.DarknessOverlay[0].Owner.IsActive, AudioManager.Instance.MusicSource.Clip?.Name);
    }

    // Once the sun stands at noon the cinematic lingers two real seconds: slow frames and a film count in full.
    [Theory]
    [InlineData(0.5f, false, 1.5f)]
    [InlineData(0.1f, true, 1.9f)]
    public void TheCinematicsLastPauseAtNoonLastsTwoRealSeconds(float frameSeconds, bool filmPlays, float stillPlayingAt)
    {
        using var game = new Playtest().StartVillage(clearStorm: false);
        var weather = game.Village.Weather;
        game.RunFor(2);
        game.FinishBuilding("FirePit");
        game.RunUntil(() => weather.IsUnlockAnimationPlaying, seconds: 2);
        // The pause is timed from the first frame whose sky stands at exactly 0.5, so the sky has
        // to land on noon and not step over it.
        game.RunUntil(() => weather.SkyMaterial.TimeOfDay == 0.5f, seconds: 30);
        if (filmPlays)
        {
            FilmPlayer.Play("Lemur Video.mp4").Forget();
        }

        // Both checks lie equally far from the two-second mark. Half-second frames give 3 frames
        // to 1.5 seconds, then 2 more to 2.5; tenths give 19 frames to 1.9, then 2 more to 2.1.
        // Rounding keeps an inexact float quotient from losing a frame.
        game.Step((int)MathF.Round(stillPlayingAt / frameSeconds), frameSeconds);
        Assert.True(weather.IsUnlockAnimationPlaying);
        game.Step((int)MathF.Round((4 - (2 * stillPlayingAt)) / frameSeconds), frameSeconds);

        Assert.False(weather.IsUnlockAnimationPlaying);
        Assert.Equal(filmPlays, FilmPlayer.IsPlaying);
    }

    [Fact]
    public void LeavingDuringTheCinematicGivesTheMusicItsVolumeBack()
    {
        using var game = new Playtest().StartVillage(clearStorm: false);
        var volume = AudioManager.MusicVolume;
        game.FinishBuilding("FirePit");
        game.RunFor(1);

        // One second in, the cinematic has the music turned down. No frame runs between this and
        // the assertion, so the volume must come back during the destruction itself.
        game.Village.Weather.Owner.DestroyNow();

        Assert.Equal(volume, AudioManager.MusicVolume, tolerance: 0.001);
    }

    /// <summary>
    /// The sun's path is an ellipse 750 units wide and 510 high from its centre: top at noon, (750,
    /// 0) a quarter cycle later, bottom at half a cycle. Rain of 1.25, a full 1 after the
    /// four-fifths ratio, halves the noon sun.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 510, 1, 0, 0.35)]
    [InlineData(0, 1.25, 0, 510, 0.5, 0, 0.35)]
    [InlineData(0.25, 0, 750, 0, 0.5, 0.5, 0.274)]
    [InlineData(0.5, 0, 0, -510, 0, 1, 0)]
    public void TheSunAndMoonFollowTheWorldClockAndRainDimsThem(
        double cyclesSinceNoon, float rain, float x, float y, float sun, float moon, float global)
    {
        using var game = new Playtest().StartVillage();
        game.Village.StatisticsManager.SetRain(rain, float.MaxValue, startTime: 1);
        // Longer than a second, so that the controller has looked at the new rain before the clock
        // jumps.
        game.RunFor(1.5);
        // Whole cycles fall on noon. The added 1 keeps the jump forwards from a young village's
        // clock: for 0.25 the target is 1.25 cycles, or 6,570,000 world seconds.
        Player.Instance.WorldTime.Cheat_AddSeconds(
            ((1 + cyclesSinceNoon) * WorldSecondsPerCycle) - game.Village.TimeManager.GetTime());
        game.Step();

        var weather = game.Village.Weather;
        Assert.InRange(Vector3.Distance(new(x, y, 0), weather.Sun.LocalPosition), 0, 1);
        Assert.Equal(-weather.Sun.LocalPosition, weather.Moon.LocalPosition);
        // Packing the three intensities into one vector lets a single distance bound their
        // combined error.
        Assert.InRange(
            Vector3.Distance(
                new(sun, moon, global),
                new(weather.Sun2dLight.Intensity, weather.Moon2dLight.Intensity, weather.Global2dLight.Intensity)),
            0,
            0.005);
    }

    [Fact]
    public void ASpellSwellsToItsMiddleAndIsFollowedByTheFirstTypeWhoseChancePasses()
    {
        using var game = new Playtest().StartVillage();
        var (village, spell) = (game.Village, game.Village.StatisticsManager);
        // The spell lasts 20 seconds of play from now, so its peak of 0.5 comes 10 seconds in.
        spell.SetRain(0.5f, 20 * 4380, village.TimeManager.GetTime());
        game.RunFor(10.5);
        Assert.Equal(0.5, village.Weather.RainAmount, tolerance: 0.005);
        Assert.True(village.Weather.RainSystem!.RateOverTime > 0);

        // Always drawing 12 passes over rain (10 percent) and stops at light rain (15).
        Rng.Use(new Twelves());
        // This brings the total to 21.5 seconds, past the spell's end at 20, so the next spell has
        // been drawn.
        game.RunFor(11);

        Assert.InRange(spell.GetRainIntensity(), 0.1, 0.2);
        // In cycles, 0.1 to 0.2 is 120 to 240 seconds of play.
        Assert.InRange(spell.GetRainTimer() / WorldSecondsPerCycle, 0.1, 0.2);
    }

    // A film holds the game's clock at nought and the game's clock counts a slow frame as a tenth of a second at most.
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.5f)]
    public void TheRainIsLookedAtOnceARealSecondEvenWhileAFilmHoldsTheGamesClock(bool filmPlays, float frameSeconds)
    {
        using var game = new Playtest().StartVillage();
        var spell = game.Village.StatisticsManager;
        spell.SetRain(0.5f, float.MaxValue, startTime: 1);
        game.RunFor(1.5);
        Assert.Equal(0.4, game.Village.Weather.RainAmount, tolerance: 0.005);

        if (filmPlays)
        {
            FilmPlayer.Play("Lemur Video.mp4").Forget();
        }

        spell.SetRain(1, float.MaxValue, startTime: 1);
        // This is 15 frames of 0.1 or 3 of 0.5. On the game's clock the slow frames would count
        // only 0.3 seconds and the film's none, so reaching 0.8 shows that real time is used.
        game.Step((int)MathF.Round(1.5f / frameSeconds), frameSeconds);

        Assert.Equal(filmPlays, FilmPlayer.IsPlaying);
        Assert.Equal(0.8, game.Village.Weather.RainAmount, tolerance: 0.005);
    }

    // Between two looks the rain stays as the last one found it, however the spell has changed since.
    [Fact]
    public void TheRainIsLookedAtNoMoreThanOnceASecond()
    {
        using var game = new Playtest().StartVillage();
        var spell = game.Village.StatisticsManager;
        var weather = game.Village.Weather;
        spell.SetRain(1, float.MaxValue, startTime: 1);
        // Stops in the frame of a look, so the 0.9 seconds below end before the next look and the
        // further 0.2 pass it.
        game.RunUntil(() => Math.Abs(weather.RainAmount - 0.8) < 0.005, seconds: 1.1);

        spell.SetRain(0.5f, float.MaxValue, startTime: 1);
        game.RunFor(0.9);
        Assert.Equal(0.8, weather.RainAmount, tolerance: 0.005);
        game.RunFor(0.2);
        Assert.Equal(0.4, weather.RainAmount, tolerance: 0.005);
    }

    [Fact]
    public void CloudsGatherUpToALimitThatRainRaises()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        Rng.Use(new Twelves());
        // Both limits are checked in one village, so the clouds of the dry round are still there
        // when rain raises the limit from 5 to 15.
        foreach (var (rain, limit) in new[] { (0f, 5), (1.25f, 15) })
        {
            game.Village.StatisticsManager.SetRain(rain, float.MaxValue, startTime: 1);
            game.RunFor(20);
            Assert.Equal(limit, game.Village.Weather.Clouds!.Count);
        }
    }

    /// <summary>Every percentage comes up 12, and every fraction a half.</summary>
    private sealed class Twelves : Random
    {
        /// <summary>
        /// Integer division keeps the result below any positive maximum: 2 gives 1, and 1 gives 0.
        /// </summary>
        public override int Next(int maxValue) => maxValue / 2;

        /// <summary>
        /// Only an upper bound of exactly 100 counts as a percentage. Other ranges give their lower
        /// bound, which is always a permitted result.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 100 ? 12 : minValue;
    }
}
