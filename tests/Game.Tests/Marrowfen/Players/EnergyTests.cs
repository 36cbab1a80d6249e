/*
 * Checks the energy meter: how extenders raise its maximum, how it recovers from a damaged save,
 * and how the powers panel opens when it does not refill. The save tests relaunch to obtain the
 * Player document, spoil one part of its JSON and relaunch with the result. The extender test
 * instead builds a meter of its own, apart from the player's.
 */
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Settings;
using Marrowfen.UI;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Marrowfen.Players;

public sealed class EnergyTests
{
    [Theory]
    [InlineData(20, 120, 2)]
    [InlineData(0, 100, 1)]
    public void AnExtenderEarnedTellsOfTheMeterAndAgainOfAMaximumItRaised(int increase, int maximum, int told)
    {
        using var game = new Playtest().ToMainMenu();
        var extender = new Extender { Id = "Bonfire", EnergyIncrease = increase };
        // The meter gets its own persistence and clock, so nothing but the extender can change it
        // or raise its event.
        var meter = new EnergyManager(
            new PlayerPersistence(), new EnergySettings(), new PlayerTimeManager(new PlayerPersistence(), 60), [extender]);
        var raised = 0;
        meter.OnModified += () => raised++;

        extender.Earn();
        // The second earning must change nothing: the maximum is 100 + 20 = 120 and not 140, and
        // no further notice is given.
        extender.Earn();

        Assert.Equal((0, maximum, told), (meter.CurrentEnergy, meter.CurrentMaxEnergy, raised));
        meter.Deinit();
    }

    [Fact]
    public void AMeterSavedUnreadableStartsAfreshFromTheClockAtTheLoadWithoutPayingOutThePlayTimeBeforeIt()
    {
        using var game = new Playtest().StartVillage();
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy - 3);
        var document = JObject.Parse(game.RelaunchAndReadSaves(TimeSpan.FromHours(2))["Player"]);
        // Text where a number belongs makes the meter unreadable while the rest of the document
        // stays valid.
        document["data"]!["energy"]!["energy"] = "lots";

        game.RelaunchWithSaves(("Player", document.ToString()));
        game.RunFor(1);
        game.ExpectError("energy");

        var energy = Player.Instance.Energy;
        var fresh = Player.Instance.Settings.Energy.DefaultEnergy;
        Assert.Equal((fresh, 100), (energy.CurrentEnergy, energy.CurrentMaxEnergy));
        // One energy takes 60 seconds. Had the two hours been paid out, the meter would be full
        // and the countdown zero.
        Assert.InRange(energy.SecondsUntilFullEnergy(), ((100 - fresh) * 60) - 5, ((100 - fresh) * 60) + 1);
    }

    /// <summary>A player clock lost to damage starts again from nothing, far behind the meter's last refill.</summary>
    [Fact]
    public void AMeterWhoseLastRefillIsAheadOfTheClockRefillsFromNow()
    {
        using var game = new Playtest().StartVillage();
        // Moves the clock on by a day, so the meter's last refill is saved with a time far beyond
        // the restarted clock.
        Player.Instance.Time.UpdateElapsedTime(86_400);
        game.RunFor(1);
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy);
        var document = JObject.Parse(game.RelaunchAndReadSaves()["Player"]);
        document["data"]!["time"] = new JObject();

        game.RelaunchWithSaves(("Player", document.ToString()));
        game.EnterVillage();
        game.ExpectError("Player");
        game.RunFor(125);

        var energy = Player.Instance.Energy;
        Assert.InRange(Player.Instance.Time.GetTime(), 120, 86_400);
        // 125 seconds give two whole energies. The 5 seconds left over already count towards the
        // third, hence the margin below 98 minutes.
        Assert.Equal(2, energy.CurrentEnergy);
        Assert.InRange(energy.SecondsUntilFullEnergy(), (98 * 60) - 10, 98 * 60);
    }

    [Fact]
    public void AMeterTunedNeverToRefillOpensThePowersWithoutACountdown()
    {
        using var game = new Playtest(new()
        {
            OnLaunched = _ => Assets.Shared(VillageIds.MainIsland, () =>
            {
                var tuning = JObject.Parse(AssetFiles.ReadText($"tuning/{VillageIds.MainIsland}.json"));
                tuning["Energy"]!["EnergyPerSecond"] = 0;
                return GameSettings.FromJson(tuning.ToString());
            }),
        }).StartVillage();
        // The meter must be below its maximum, otherwise a missing countdown would be no surprise.
        Player.Instance.Energy.UseEnergy(10);

        game.Click("HUD_Powers");
        game.RunFor(3);

        var panel = GodPowersPanel.Instance;
        Assert.Equal((true, false), (panel.Pane.IsShowing, panel.FullEnergyPane.IsShowing));
    }

    private sealed class Extender : EnergyExtenderDefinition
    {
        public override void Init()
        {
        }

        /// <summary>
        /// Lets a test trigger the base class's notice of acquisition directly, without meeting any
        /// condition.
        /// </summary>
        public void Earn() => NotifyAcquired();
    }
}
