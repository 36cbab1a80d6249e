/*
 * Checks the way from the shipyard to the sea chart: the HUD button that opens it, and the popup
 * that announces a new isle. The button tests change the shipyard's availability or the slipway's
 * state, let the game run past the button's next look, and read whether it shows. The last test
 * finishes the slipway, closes what opens, and follows the popup to the chart. Each test has its
 * own two-villager game, disposed of afterwards.
 */
using Marrowfen.Features.Shipyard;
using Marrowfen.Puzzles;
using Marrowfen.UI;
using Screens;
using Screens.VillagePicker;

namespace Game.Tests.Marrowfen.Ships;

public sealed class SeaChartTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheChartsButtonFollowsTheShipyard()
    {
        var shipyard = _game.Village.Features.Find<ShipyardFeature>()!;
        List<bool> shown = [];
        foreach (var isAvailable in (bool[])[true, false, true])
        {
            shipyard.SetAvailability(isAvailable);
            // Longer than the second between two looks, so the button has surely caught up.
            _game.RunFor(1.5);
            shown.Add(_game.CanClick("HUD_Isles"));
        }

        Assert.Equal([true, false, true], shown);
    }

    /// <summary>
    /// The button looks at the shipyard once a second: a shipyard that comes and goes every 0.7 s moves it only at those
    /// looks, never twice within a second, and each time to what the shipyard was then.
    /// </summary>
    [Fact]
    public void TheChartsButtonLooksAtTheShipyardOnceASecond()
    {
        var shipyard = _game.Village.Features.Find<ShipyardFeature>()!;
        var button = Scenes.FindAll<VillagePickerButton>().Single().Button;
        _game.RunFor(1.5);
        List<(double Time, bool Shown, bool Available)> changes = [];
        var wasShown = button.IsActive;
        for (var elapsed = 0.0; elapsed < 6; elapsed += Playtest.FrameSeconds)
        {
            // Flips every 0.7 s: at 0.5 s the quotient is 0 and the shipyard is open, at 1.0 s it
            // is 1 and shut, at 1.5 s it is 2 and open again.
            var isAvailable = (int)(elapsed / 0.7) % 2 == 0;
            shipyard.SetAvailability(isAvailable);
            _game.Step();
            if (button.IsActive != wasShown)
            {
                wasShown = button.IsActive;
                changes.Add((elapsed, wasShown, isAvailable));
            }
        }

        // Without two changes there would be no gap to measure, and the checks below would pass on
        // empty lists.
        Assert.True(changes.Count >= 2, $"The button moved {changes.Count} times in 6 s");
        Assert.All(changes, change => Assert.Equal(change.Available, change.Shown));
        // The lower bound sits just under a second because times are measured in whole frames.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.95, 6));

        // Looks a second apart move it only a whole number of seconds apart.
        var gaps = changes.Zip(changes.Skip(1), (first, second) => second.Time - first.Time);
        // A gap of 2.03 s is 0.03 from a whole number and passes; one of 1.5 s is 0.5 away and
        // fails.
        Assert.All(gaps, gap => Assert.InRange(Math.Abs(gap - Math.Round(gap)), 0, 0.05));
    }

    /// <summary>
    /// The shipyard's availability is not saved, so it stands on the slipway's state after a restart: a slipway that is only
    /// built has not opened the shipyard yet, before the restart or after it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChartsButtonComesBackAfterARestartOnlyWhereTheSlipwayWasOpened(bool opened)
    {
        if (opened)
        {
            _game.OpenTheSeas();
        }
        else
        {
            _game.FinishBuilding("Slipway");
        }

        List<bool> shown = [];
        // The first round looks before any restart and the second after one, and both must agree.
        foreach (var restart in (bool[])[false, true])
        {
            if (restart)
            {
                _game.ComeBack();
                // Screens that open on return would cover the button and make it look unavailable.
                ScreenManager.CloseAll();
            }

            _game.RunFor(1.5);
            shown.Add(_game.CanClick("HUD_Isles"));
        }

        Assert.Equal([opened, opened], shown);
    }

    [Fact]
    public void TheNewsOfANewIsleWaitsForTheOpenScreensAndLeadsToTheChart()
    {
        Scenes.FindAll<PuzzleObject>().Single(puzzle => puzzle.ID == "Slipway").CheatComplete();
        _game.RunUntil(() => ScreenManager.AnyScreensOpen);
        List<string> closedFirst = [];
        // Closes screens one by one until the news is on top. The limit of ten keeps the loop from
        // running for ever if it never comes.
        while (_game.TopScreen is { } top and not VillageUnlockedPopup && closedFirst.Count < 10)
        {
            _game.RunFor(1);
            // The popup must not even exist while another screen is still open.
            Assert.Empty(Scenes.FindAll<VillageUnlockedPopup>());
            closedFirst.Add(top.GetType().Name);
            ScreenManager.CloseScreen(top);
            _game.RunUntil(() => !ScreenManager.Stack.Contains(top));
            // Gives the next screen time to open before the loop looks at the top again.
            _game.RunFor(0.5);
        }

        Assert.Equal(["PuzzleCompleteScreen"], closedFirst);
        _game.Click("Picker_Unlocked_Go");
        var chart = _game.WaitForScreen<VillagePickerScreen>();
        _game.RunUntil(() => _game.TopScreen == chart);
        Assert.Empty(Scenes.FindAll<VillageUnlockedPopup>());
        Assert.Equal(chart.Villages.Single(isle => isle.IsCurrent).PinLocation, chart.CurrentVillagePin.Parent);
        // Sorted by village id: the current isle cannot be visited, the newly opened one can, and
        // the third stays nameless and shut. The mist and population checks below use the same
        // order.
        Assert.Equal(
            [("Marrowfen", false), ("Cinderreach", true), ("", false)],
            chart.Villages.OrderBy(isle => isle.VillageDefinition.VillageId)
                .Select(isle => (isle.VillageNameLabel.Text, isle.VisitButton.CanInteract)));
        Assert.Equal(
            [false, false, true],
            chart.Villages.OrderBy(isle => isle.VillageDefinition.VillageId).Select(isle => isle.LockedMist?.IsActive == true));
        Assert.Equal(
            ["Pop: 2", "Pop: 0", ""],
            chart.Villages.OrderBy(isle => isle.VillageDefinition.VillageId).Select(isle => isle.PopulationLabel.Text));
    }
}
