/*
 * Lays out the screen where a ship is loaded and the smaller dialog that sets how much of one
 * cargo goes aboard. Build makes two scrolling lists with empty grids, a footer of figures and a
 * hidden notice, and hands them to the screen component together with the Passenger and Cargo
 * templates that fill the grids. The labels are created empty and reach the screen through out
 * variables. Buttons call the screen component by its type, except for the page buttons and the
 * notice's own button, which act on the objects they captured.
 */
using Content.Layouts.Villagers;
using Content.Skin;
using Engine.UI;
using Marrowfen.Effects;
using Screens.Shipyard.Voyages;
using Screens.Villagers;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>Passengers on the left, the hold on the right, and below them the room there is at the destination.</summary>
internal static class LoadShipLayout
{
    public static SceneObject Build()
    {
        // Two columns of 346 take 692 of the list's 746, which leaves 54 for gaps, edges and
        // whatever the scroll view needs. Widen a column and the list has to grow with it.
        var passengers = List("people", out var villagersLabel, Grid(346, 104, columns: 2).Out(out SceneObject villagers))
            .Width(746);
        var hold = List(ShipWidgets.CargoIcon, out var cargoLabel, Grid(88, 104, columns: 3).Out(out SceneObject cargo))
            .FillWidth();
        // The sign covers the whole list, inset by 30, and goes to the screen as CargoBlocker,
        // apart from the grid, so it can be shown or hidden without touching the cargo.
        hold.AddChild(Column(NoCargoSign(), Text("Voyage_NoCargo", 20).Tint(Palette.SoftInk).FillWidth())
            .Cover(30).Out(out SceneObject blocker));
        // List wraps its grid in a scroll view, and this search depends on that. A null would pass
        // unnoticed here and fail only when a page button is pressed.
        var view = hold.GetInChildren<ScrollView>()!;
        var scrollButtons = Row(PageButton("arrow-up", view, -1), PageButton("arrow-down", view, 1)).Gap(2)
            .Pin(Anchor.TopRight, -8, -12);
        hold.AddChild(scrollButtons);
        // Of the three headers only the one over the new population is kept, since the screen
        // takes that label as well as its value. The other two keep their fixed terms.
        var footer = Row(
            Figure("Shipyard_BoundFor", out _, out var destination),
            Figure("Voyage_PopulationNow", out _, out var current),
            Figure("Voyage_PopulationAfter", out var afterHeader, out var after),
            Button("Voyage_SetSail", Hue.Green, "ship").Size(328, 68)
                .OnClick<ShipyardLoadShipScreen>(screen => screen.SelectSetSail()));
        // One notice is used twice below: the screen gets it as VacantPopup, and AsModal gets it
        // as an extra object beside the window.
        var notice = VacantNotice();
        return Window("Voyage_Load_Title", 1160,
                Row(passengers, hold).Gap(14).FillWidth().Height(460), footer.FillWidth(), CloseButton())
            .AsModal(
                new ShipyardLoadShipScreen
                {
                    VillagersLabel = villagersLabel,
                    VillagerTemplate = new("Passenger", Passenger),
                    VillagersRoot = villagers,
                    DestinationNameLabel = destination,
                    CurrentPopulationLabel = current,
                    NewPopulationHeaderLabel = afterHeader,
                    NewPopulationLabel = after,
                    PopulationGoodColor = Palette.Good,
                    PopulationBadColor = Palette.Bad,
                    VacantPopup = notice,
                    CargoBlocker = blocker,
                    CargoLabel = cargoLabel,
                    CargoTemplate = new("Cargo", Cargo),
                    CargoRoot = cargo,
                    CargoScrollButtons = scrollButtons,
                },
                notice);
    }

    /// <summary>
    /// Plus, minus and confirm only call the screen, which holds the quantity. Two labels are
    /// easily confused: the caption under the name becomes CargoQuantityLabel, while the large
    /// number between the round buttons becomes QuantitySelectedLabel.
    /// </summary>
    public static SceneObject CargoQuantity() => Window("Voyage_Quantity_Title", 520,
            Row(
                Medallion(120, Icon(size: 78).Out(out Image picture)),
                Column(Heading("", 28).FillWidth().Out(out Label name), Caption("", 22).Out(out Label ofStash))
                    .FillWidth()).FillWidth(),
            Row(
                RoundButton("minus", Hue.Gold, 62).OnClick<ShipyardSetCargoQuantityScreen>(screen => screen.SelectDecrease()),
                Well(Heading("", 40).OneLine().Out(out Label quantity)).Size(130, 70),
                RoundButton("plus", Hue.Gold, 62).OnClick<ShipyardSetCargoQuantityScreen>(screen => screen.SelectIncrease()))
                .Gap(16),
            Row(Icon(ShipWidgets.CargoIcon), Caption("Voyage_Hold", 22), Outlined("", 36).OneLine().Out(out Label space)),
            Row(
                Button("AP_Cancel", Hue.Red).OnClick<ShipyardSetCargoQuantityScreen>(screen => screen.Cancel()),
                Button("AP_Confirm").OnClick<ShipyardSetCargoQuantityScreen>(screen => screen.SelectConfirm())).Gap(16))
        .AsModal(new ShipyardSetCargoQuantityScreen
        {
            CargoImage = picture,
            CargoNameLabel = name,
            CargoQuantityLabel = ofStash,
            QuantitySelectedLabel = quantity,
            CargoSpaceLabel = space,
            FullHoldColor = new(1, 0, 0),
            DisableScreensUnderneath = false,
            SingleInstance = true,
        });

    /// <summary>
    /// The heading is returned empty through title, so the caller's screen can write it, while the
    /// icon stays as given.
    /// </summary>
    private static SceneObject List(string icon, out Label title, SceneObject grid) =>
        Well(Row(Icon(icon, 36), Heading("", 24).OneLine().Out(out title), Spring()).FillWidth(), Scroll(grid)).FillHeight();

    /// <summary>
    /// Moves by whole heights of the view, up for -1 and down for 1, and stops at the ends. With a
    /// height of 300, an offset of 200 and a range of 350, down aims at 500 and lands on 350, and
    /// up aims at -100 and lands on 0. Math.Clamp throws if the range is below 0.
    /// </summary>
    private static SceneObject PageButton(string icon, ScrollView view, int pages) => RoundButton(icon, Hue.Gold, 40)
        .OnClick(() => view.JumpTo(Math.Clamp(view.Offset + (pages * view.UiRect.Height), 0, view.Range)));

    private static SceneObject NoCargoSign() => Icon(ShipWidgets.CargoIcon, 96).With(new SimpleSpriteEffects { Saturation = 1 })
        .WithChildren(Icon("lock", 48).Pin(Anchor.BottomRight, 8, -4));

    private static SceneObject Figure(string term, out Label header, out Label value) =>
        Card(Caption(term).OneLine().Out(out header), Heading("", 25).OneLine().Out(out value))
            .Pad(8, 0).Gap(0).Height(68).FillWidth();

    /// <summary>
    /// Starts hidden and covers the card it is added to. The templates below hand it to their
    /// component, so each row or card has a mark of its own.
    /// </summary>
    private static SceneObject Checkmark() => Group(Highlight(), Icon("tick", 34).Pin(Anchor.TopRight, -3, -3)).Cover().Hidden();

    /// <summary>
    /// Runs once for each passenger made from the template, so the labels, avatar and marks belong
    /// to one row and must not be shared.
    /// </summary>
    private static SceneObject Passenger()
    {
        var details = Column(
            VillagerWidgets.NameLabel(19).Align(Anchor.Left).FillWidth().Out(out Label name),
            Caption("", 17).OneLine().Align(Anchor.Left).FillWidth().Out(out Label age),
            Caption("", 16).Tint(Palette.Accent).OneLine().Align(Anchor.Left).FillWidth().Out(out Label skill))
            .Gap(2).FillWidth();
        // The padlock, unlike the checkmark, is not hidden here, so it shows until something
        // switches it off.
        var row = ListRow(
            VillagerWidgets.Avatar(96).Out(out PeepAvatar avatar),
            details,
            Checkmark().Out(out SceneObject checkmark),
            Icon("lock", 30).Pin(Anchor.TopRight, -5, -5).Out(out SceneObject padlock))
            .Pad(new Insets(8, 0, 38, 0)).Gap(6).Clickable();
        // The row is kept in a variable because its component needs the Button on that same row,
        // which can be fetched only once Clickable has been called.
        return row.With(new ShipyardLoadShipScreenVillager
        {
            NameLabel = name,
            AgeLabel = age,
            SkillLabel = skill,
            Avatar = avatar,
            Checkmark = checkmark,
            Lock = padlock,
            Button = row.Require<Button>(),
        });
    }

    /// <summary>
    /// The same pattern as Passenger, but with no lock: a picture, a quantity and a checkmark, and
    /// the whole card is the button.
    /// </summary>
    private static SceneObject Cargo()
    {
        var card = Card(
            Icon(size: 58).Out(out Image picture),
            Heading("", 19).OneLine().FillWidth().Out(out Label quantity),
            Checkmark().Out(out SceneObject checkmark)).Pad(6).Gap(2).Clickable();
        return card.With(new ShipyardLoadShipScreenCargo
        {
            CargoImage = picture,
            QuantityLabel = quantity,
            Checkmark = checkmark,
            Button = card.Require<Button>(),
        });
    }

    private static SceneObject VacantNotice()
    {
        // The group exists before its children because the button's handler captures it. Pressing
        // the button only hides the notice, so the same object can be shown again.
        var notice = Group().Named("VacantNotice").Hidden();
        return notice.WithChildren(Backdrop(), Window("Voyage_Vacant_Title", 560,
            Icon("hut", 84),
            Text("Voyage_Vacant_Body").FillWidth(),
            Button("Voyage_Vacant_Ok").OnClick(() => notice.IsActive = false)));
    }
}
