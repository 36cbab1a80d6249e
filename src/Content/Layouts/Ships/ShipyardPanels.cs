/*
 * Builds the side panels of the shipyard, one for each state that a ship can be shown in. Each
 * method makes a hidden sheet of facts with its buttons at the foot, catches the changing parts in
 * out variables, and attaches a state component that holds them with the ship's animation and the
 * shared statistics. The small builders above the panels return the object to lay out and give the
 * label, price, countdown or caption through an out parameter. Buttons call ShipyardScreen by its
 * type, so a panel works only under that screen.
 */
using Content.Rigs.Ships;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.Shipyard;
using Screens.Shipyard.Panels;
using static Content.Layouts.Ships.ShipWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>The shipyard's eight panels. They all fill in the one row of statistics.</summary>
internal sealed class ShipyardPanels(ShipyardShipStats stats)
{
    /// <summary>
    /// Each call builds a new set of panels, so the caller should keep the result. The order here
    /// is also the order of the states that the screen receives.
    /// </summary>
    public IEnumerable<SceneObject> All() =>
        [Build(), Building(), Ready(), Travelling(), Repair(), Repairing(), Arrived(), InAnotherVillage()];

    /// <summary>A title and a remark from the terms of that name, the facts, and at the foot what can be done.</summary>
    private static SceneObject Sheet(string name, string icon, SceneObject[] facts, params SceneObject[] actions) => Column(
        [
            Row(Icon(icon, 46), Heading($"Shipyard_{name}_Title", 28).OneLine()).Gap(8),
            Text($"Shipyard_{name}_Body", 19).Tint(Palette.SoftInk).FillWidth(),
            Column(facts).Gap(8).Pad(0, 4).Align(Anchor.Top).Fill(),
            .. actions,
        ]).Named($"{name}Panel").Gap(8).Pad(4, 6).Fill().Hidden();

    /// <summary>
    /// The button fills the width at a height of 64, and its action gets the screen when it is
    /// clicked, not when the panel is built.
    /// </summary>
    private static SceneObject Order(string term, string icon, Action<ShipyardScreen> action) =>
        Button(term, Hue.Green, icon).Height(64).FillWidth().OnClick(action);

    /// <summary>
    /// The button holds two texts, and only the second, empty one is returned as the price. The
    /// term also names the object.
    /// </summary>
    private static SceneObject Purchase(string term, Action<ShipyardScreen> action, out Label price) =>
        Button(Hue.Purple, Outlined(term).OneLine(), Icon("vovevodur", 30), Outlined().OneLine().Out(out price))
            .Named(term).FillWidth().OnClick(action);

    /// <summary>
    /// Wraps the label of a plain fact in a PriceLabel with a good and a bad colour, so the price
    /// can show whether it can be met. The row itself is for the layout only.
    /// </summary>
    private static SceneObject Price(string icon, string term, out PriceLabel price)
    {
        var row = Fact(icon, term, out var label);
        price = new PriceLabel(label, Palette.Good, Palette.Bad);
        return row;
    }

    /// <summary>
    /// Shared by building, travelling and repairing, which differ in the skip action alone. The
    /// countdown takes the time, the fill, the price and the button together, so one object can
    /// keep them in step.
    /// </summary>
    private static SceneObject Waiting(Action<ShipyardScreen> skip, out Countdown countdown)
    {
        // The order of the children matters: the fill lies over the meter, inset by 4 so that its
        // rim stays visible, and the time comes last to be readable over both.
        var meter = Node("Meter").Height(38).FillWidth().WithChildren(
            Picture("ui/meter").Cover(),
            Picture("ui/meter-fill").Tint(Palette.Green).Cover(4).Out(out Image fill),
            Outlined("", 22).OneLine().Cover().Out(out Label time));
        var button = Purchase("Shipyard_Skip", skip, out var price);
        countdown = new Countdown(time, fill, price, button.Require<Button>());
        return Column(Caption("Shipyard_TimeLeft"), meter, Space(2), button).Gap(6).FillWidth();
    }

    private static SceneObject Emblem(string sprite) => Icon(sprite).Fill();

    /// <summary>
    /// The picture and the name of a village travel as one VillageCaption, so they are filled in
    /// together. The term says how the ship stands to it, such as bound for or lying at.
    /// </summary>
    private static SceneObject Whereabouts(string term, out VillageCaption village)
    {
        var sheet = Column(Icon().Fill().Out(out Image picture), Fact("map", term, out var name)).Gap(4).Fill();
        village = new VillageCaption(name, picture);
        return sheet;
    }

    /// <summary>
    /// A ship costs wood and stone or vovevodur, so both kinds of price are built. The materials
    /// share one root and the vovevodur row has its own, which lets the state show or hide either
    /// kind whole. The label for the missing technology and the build button both stand at the
    /// foot.
    /// </summary>
    private SceneObject Build() => Sheet("Build", "skill-construction",
            [
                Column(Price("wood", "Shipyard_Wood", out var wood), Price("stone", "Shipyard_Stone", out var stone))
                    .Gap(8).FillWidth().Out(out SceneObject materials),
                Price("vovevodur", "Shipyard_Vovevodur", out var vovevodur).Out(out SceneObject premium),
                Fact("clock", "Shipyard_BuildTime", out var time),
            ],
            Heading("", 23).Tint(Palette.Bad).FillWidth().Height(76).Out(out Label locked),
            Order("Shipyard_Build", "skill-construction", screen => screen.SelectBuildShip()).Out(out Button button))
        .With(new ShipyardUIStateBuild
        {
            ShipAnimationName = ShipRigs.Complete,
            ShipStats = stats,
            WoodAndStoneCostRoot = materials,
            WoodCost = wood,
            StoneCost = stone,
            VovevodurCostRoot = premium,
            VovevodurCost = vovevodur,
            BuildTimeLabel = time,
            ExplorationTechRequiredLabel = locked,
            BuildButton = button,
        });

    /// <summary>
    /// Has no facts, only an emblem that fills the space between the remark and the countdown.
    /// </summary>
    private SceneObject Building() => Sheet("Building", "skill-construction",
            [Emblem("puzzles/slipway-3")], Waiting(screen => screen.SelectSkipBuilding(), out var countdown))
        .With(new InterfaceSound(Sfx.Hammer), new ShipyardUIStateBuilding
        {
            ShipAnimationName = ShipRigs.UnderConstruction,
            ShipStats = stats,
            Countdown = countdown,
        });

    /// <summary>
    /// The emblem fills what the health row leaves free. There is nothing to wait or pay for, so
    /// the one action is to set out.
    /// </summary>
    private SceneObject Ready() =>
        Sheet("Ready", "ship",
            [Emblem("ships/jetty"), Fact("heart", "Shipyard_Health", out var health)],
            Order("Shipyard_Travel", "map", screen => screen.SelectTravel()))
        .With(new ShipyardUIStateReady { ShipAnimationName = ShipRigs.Complete, ShipStats = stats, HealthAmountLabel = health });

    /// <summary>
    /// Destination and health stay in view while the countdown runs. The splash belongs to this
    /// panel, as the hammer does to the two panels of work.
    /// </summary>
    private SceneObject Travelling() => Sheet("Travelling", "ship",
            [Whereabouts("Shipyard_BoundFor", out var destination), Fact("heart", "Shipyard_Health", out var health)],
            Waiting(screen => screen.SelectSkipTravelling(), out var countdown))
        .With(new InterfaceSound(Sfx.Splash), new ShipyardUIStateTravelling
        {
            ShipAnimationName = ShipRigs.SetSail,
            ShipStats = stats,
            Countdown = countdown,
            Destination = destination,
            HealthAmountLabel = health,
        });

    /// <summary>
    /// Offers two ways out: an order that costs wood, stone and time, and a purchase that repairs
    /// at once. The village is a plain row here, so its caption has no picture and must cope with
    /// null.
    /// </summary>
    private SceneObject Repair() => Sheet("Repair", "warning",
            [
                Fact("map", "Shipyard_LyingAt", out var village),
                Price("wood", "Shipyard_Wood", out var wood),
                Price("stone", "Shipyard_Stone", out var stone),
                Fact("clock", "Shipyard_RepairTime", out var time),
            ],
            Order("Shipyard_Repair", "skill-construction", screen => screen.SelectRepairShip()).Out(out Button repair),
            Purchase("Shipyard_RepairNow", screen => screen.SelectRepairShipInstantly(), out var price).Out(out Button instantly))
        .With(new ShipyardUIStateRepair
        {
            ShipAnimationName = ShipRigs.Damaged,
            ShipStats = stats,
            DockedVillage = new(village, Picture: null),
            WoodCost = wood,
            StoneCost = stone,
            RepairTimeLabel = time,
            RepairButton = repair,
            VovevodurCostToRepairInstantlyLabel = price,
            RepairInstantlyButton = instantly,
        });

    /// <summary>
    /// Shows the same damaged ship as Repair, since the work is not done yet; the countdown takes
    /// the place of the prices.
    /// </summary>
    private SceneObject Repairing() => Sheet("Repairing", "skill-construction",
            [Whereabouts("Shipyard_LyingAt", out var village)],
            Waiting(screen => screen.SelectSkipRepairing(), out var countdown))
        .With(new InterfaceSound(Sfx.Hammer), new ShipyardUIStateRepairing
        {
            ShipAnimationName = ShipRigs.Damaged,
            ShipStats = stats,
            Countdown = countdown,
            DockedVillage = village,
        });

    /// <summary>
    /// The ship lies at the village it was bound for, so the caption reads "lying at" but goes to
    /// the state as its Destination.
    /// </summary>
    private SceneObject Arrived() => Sheet("Arrived", "star",
            [Whereabouts("Shipyard_LyingAt", out var destination), Fact("heart", "Shipyard_Health", out var health)],
            Order("Shipyard_Unload", "people", screen => screen.SelectUnloadShip()))
        .With(new ShipyardUIStateArrivedAtDestination
        {
            ShipAnimationName = ShipRigs.Complete,
            ShipStats = stats,
            Destination = destination,
            HealthAmountLabel = health,
        });

    /// <summary>
    /// The sheet is named Away, not after the method, so its terms are Shipyard_Away_Title and
    /// Shipyard_Away_Body and its object is AwayPanel.
    /// </summary>
    private SceneObject InAnotherVillage() => Sheet("Away", "search",
            [Whereabouts("Shipyard_LyingAt", out var village)],
            Order("Shipyard_GoThere", "map", screen => screen.SelectWarpToVillageOfCurrentShip()))
        .With(new ShipyardUIStateInAnotherVillage
        {
            ShipAnimationName = ShipRigs.FarAway,
            ShipStats = stats,
            DockedVillage = village,
        });
}
