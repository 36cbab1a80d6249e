using Marrowfen.Features.Shipyard;
using Marrowfen.Puzzles;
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
            _game.RunFor(1.5);
            shown.Add(_game.CanClick("HUD_Isles"));
        }

        Assert.Equal([true, false, true], shown);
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
        foreach (var restart in (bool[])[false, true])
        {
            if (restart)
            {
                _game.ComeBack();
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
        while (_game.TopScreen is { } top and not VillageUnlockedPopup && closedFirst.Count < 10)
        {
            _game.RunFor(1);
            Assert.Empty(Scenes.FindAll<VillageUnlockedPopup>());
            closedFirst.Add(top.GetType().Name);
            ScreenManager.CloseScreen(top);
            _game.RunUntil(() => !ScreenManager.Stack.Contains(top));
            _game.RunFor(0.5);
        }

        Assert.Equal(["PuzzleCompleteScreen"], closedFirst);
        _game.Click("Picker_Unlocked_Go");
        var chart = _game.WaitForScreen<VillagePickerScreen>();
        _game.RunUntil(() => _game.TopScreen == chart);
        Assert.Empty(Scenes.FindAll<VillageUnlockedPopup>());
        Assert.Equal(chart.Villages.Single(isle => isle.IsCurrent).PinLocation, chart.CurrentVillagePin.Parent);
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
