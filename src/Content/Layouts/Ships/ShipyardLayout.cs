/*
 * Lays out the shipyard window: the harbour view and the statistics on the left, the panels of the
 * ship's state on the right. The statistics are built first, because ShipyardPanels passes their
 * component to its panels. The screen component then receives the berth for the ship's picture,
 * the name label and the state component of each panel.
 */
using Content.Skin;
using Engine.UI;
using Screens.Shipyard;
using Screens.Shipyard.Panels;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>The ship in its harbour over its statistics, and beside it the panel of its state.</summary>
internal static class ShipyardLayout
{
    public static SceneObject Build()
    {
        var view = ShipWidgets.View(scale: 1, out var berth).WithChildren(
            Plaque(Heading("", 26).OneLine().Out(out Label name)).Pad(26, 0).Height(54).AtLeast(250, 0).Pin(Anchor.Bottom, 0, 8),
            RoundButton("arrow-left", Hue.Gold, 60).Named("PreviousShip").Pin(Anchor.Left, 12)
                .OnClick<ShipyardScreen>(screen => screen.SelectPreviousShip()),
            RoundButton("arrow-right", Hue.Gold, 60).Named("NextShip").Pin(Anchor.Right, -12)
                .OnClick<ShipyardScreen>(screen => screen.SelectNextShip()));
        var left = Column(view, Statistics().Out(out ShipyardShipStats stats)).Gap(12);
        // The list is made once and used twice, so the panels shown in the well are the very
        // objects whose states go to the screen. Each must carry a ShipyardUIState.
        var panels = new ShipyardPanels(stats).All().ToList();
        return Window("Shipyard_Title", 1160, Row(left, Well(panels).Fill()).Gap(16).FillWidth().Height(545), CloseButton())
            .AsModal(new ShipyardScreen
            {
                ShipParent = berth,
                ShipNameLabel = name,
                UIStates = [.. panels.Select(panel => panel.Require<ShipyardUIState>())],
                SingleInstance = true,
            });
    }

    /// <summary>
    /// The five value labels start empty and are gathered in one component, which Build fetches
    /// from the finished row and shares with the panels.
    /// </summary>
    private static SceneObject Statistics() => Row(
            Statistic("ship", "Shipyard_Speed", out var speed),
            Statistic("map", "Shipyard_Range", out var range),
            Statistic("heart", "Shipyard_Durability", out var durability),
            Statistic("people", "Shipyard_Villagers", out var villagers),
            Statistic(ShipWidgets.CargoIcon, "Shipyard_Cargo", out var cargo))
        .Gap(8).FillWidth()
        .With(new ShipyardShipStats
        {
            SpeedLabel = speed,
            RangeLabel = range,
            DurabilityLabel = durability,
            VillagerCapacityLabel = villagers,
            CargoCapacityLabel = cargo,
        });

    private static SceneObject Statistic(string icon, string term, out Label value) => Card(
        Row(Icon(icon, 30), Caption(term, 17).OneLine()).Gap(4),
        Heading("", 23).OneLine().FillWidth().Out(out value)).Pad(6, 0).Gap(4).Height(98).FillWidth();
}
