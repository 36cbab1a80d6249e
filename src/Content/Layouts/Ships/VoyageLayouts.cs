/*
 * Builds two modal windows for ship voyages: one to pick a destination and one to report on a
 * finished trip. Each builder makes its widgets, catches those that change at run time through out
 * variables, and hands them to a screen component that gets them as properties; their texts start
 * empty for that reason. The choosing window starts with an empty row, and Destination supplies
 * the cards for it through a template. Nothing is stored here, so each call gives a new tree.
 */
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.Shipyard.Voyages;
using static Content.Layouts.Ships.ShipWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>The two ends of a voyage.</summary>
internal static class VoyageLayouts
{
    /// <summary>
    /// Destination is passed as a factory and not called here. The empty row travels to the screen
    /// beside it as the place for the cards, so the two properties have to be set together.
    /// </summary>
    public static SceneObject ChooseDestination() =>
        Window("Voyage_Destination_Title", 860, Row().Gap(20).Out(out SceneObject list), CloseButton())
            .AsModal(new ShipyardChooseDestinationScreen
            {
                DestinationTemplate = new("Destination", Destination),
                DestinationContainer = list,
                SingleInstance = true,
            });

    public static SceneObject VoyageComplete()
    {
        // The plaque is a child of the view and pinned to its bottom edge, so the ship's name lies
        // over the scene. The berth is the node that the screen receives as ShipRoot.
        var view = View(scale: 0.72f, out var berth).WithChildren(
            Plaque(Heading("", 22).OneLine().Out(out Label ship)).Pad(22, 0).Height(46).Pin(Anchor.Bottom, 0, 6));
        // A row is tied to its value only by its out label. Rows can change places freely, but two
        // exchanged out variables would put the cargo under the caption for villagers.
        var facts = Column(
            Fact("people", "Shipyard_Villagers", out var villagers),
            Fact(CargoIcon, "Shipyard_Cargo", out var cargo),
            Fact("clock", "Voyage_Time", out var time),
            Fact("warning", "Voyage_Damage", out var damage),
            Fact("heart", "Shipyard_Health", out var health)).Gap(15).FillWidth();
        // The unload handler asks for the same screen type that AsModal attaches below, so the two
        // types must change together.
        return Window("Voyage_Complete_Title", 960,
                Row(Heading("", 32).OneLine().Out(out Label village), Caption("", 22).OneLine().Out(out Label population))
                    .Gap(18),
                Row(view, facts).Gap(18).FillWidth(),
                Warning("Voyage_Wrecked").Out(out SceneObject wrecked),
                Button("Voyage_Unload", Hue.Green, "people")
                    .OnClick<ShipyardVoyageCompleteScreen>(screen => screen.SelectUnload()),
                CloseButton())
            .With(new InterfaceSound(Sfx.Cheer))
            .AsModal(new ShipyardVoyageCompleteScreen
            {
                VillageNameLabel = village,
                PopulationLabel = population,
                ShipRoot = berth,
                ShipNameLabel = ship,
                NumVillagersLabel = villagers,
                NumCargoLabel = cargo,
                VoyageTimeLabel = time,
                DamageSustainedLabel = damage,
                ShipHealthLabel = health,
                WreckNotice = wrecked,
                SingleInstance = true,
            });
    }

    /// <summary>
    /// One card for one village. It does not decide whether the village can be reached: it hands
    /// over the notice, the button and a colour for either case, and leaves the choice to
    /// ShipyardDestination.
    /// </summary>
    private static SceneObject Destination() => Well(
            Node("Postcard").Height(196).FillWidth().WithChildren(
                Picture("ui/rounded").Tint(Color.Rgb(0x35b0d0)).Cover(), Icon().Cover(6).Out(out Image thumbnail)),
            Row(Heading("", 28).OneLine().Out(out Label name), Spring(), Caption("", 20).OneLine().Out(out Label population))
                .Pad(6, 0).Height(36).FillWidth(),
            Fact("map", "Voyage_Distance", out var distance),
            Fact("ship", "Voyage_Conditions", out var conditions),
            Fact("clock", "Voyage_Time", out var time),
            Warning("Voyage_OutOfRange").Height(58).Out(out SceneObject tooFar),
            Button("Voyage_Choose").FillWidth().Out(out Button choose))
        .Width(380)
        .With(new ShipyardDestination
        {
            VillageImage = thumbnail,
            VillageNameLabel = name,
            PopulationLabel = population,
            DistanceLabel = distance,
            ConditionsLabel = conditions,
            TravelTimeLabel = time,
            SelectButton = choose,
            OutOfRangeNotice = tooFar,
            InRangeColor = Palette.Good,
            OutOfRangeColor = Palette.Bad,
        });
}
