/*
 * Builds the chart of the isles, the HUD button that leads to it, and the popup for a newly
 * unlocked isle. Build places one node for each village and gives the screen their
 * VillagePickerVillage components and a single pin. Each isle carries a PinLocation, which marks
 * where the pin belongs on it.
 */
using Content.Definitions;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Marrowfen.GameWorld;
using Marrowfen.UI;
using Screens.VillagePicker;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>The map of the isles, the button that opens it, and the news that another isle is on it.</summary>
internal static class SeaChartLayout
{
    public static SceneObject Build()
    {
        // The screen's Villages keep the order of this array. A new isle needs an entry here with
        // a place on the chart.
        SceneObject[] isles =
        [
            Isle(VillageDefinitions.Marrowfen).At(-330, 40),
            Isle(VillageDefinitions.Hollowfrost).At(335, 105),
            Isle(VillageDefinitions.Cinderreach).At(35, -105),
        ];
        // The picture bobs between 0 and 7 above the pin and, because of Abs, never dips below it;
        // it touches down about every 1.2 seconds. Only the picture moves, so the pin node is free
        // to be placed on an isle.
        var pin = Node("Pin").Size(0).WithChildren(
            Picture("ships/pin").Animated((node, time) => node.At(0, 7 * MathF.Abs(MathF.Sin(time * 2.6f)))));
        return Window("Picker_Title", 1132, Picture("ships/chart").WithChildren([.. isles, pin]), CloseButton())
            .AsModal(new VillagePickerScreen
            {
                Villages = [.. isles.Select(isle => isle.Require<VillagePickerVillage>())],
                CurrentVillagePin = pin,
                SingleInstance = true,
            });
    }

    public static SceneObject HudButton()
    {
        // The button is hidden at first, but its component sits on the column around it, which
        // stays active and can bring the button out.
        var button = MedallionButton("map", "HUD_Isles", 64).Hidden()
            .OnClick<VillagePickerButton>(picker => picker.OnButtonSelected());
        return Column(button).With(new VillagePickerButton { Button = button });
    }

    public static SceneObject Unlocked() => Window("Picker_Unlocked_Title", 620,
            Column(Rays(250), Icon("map", 150)).Height(200).FillWidth(),
            Text("Picker_Unlocked_Body", 23).FillWidth(),
            Button("Picker_Unlocked_Go", Hue.Green, "ship").OnClick<VillageUnlockedPopup>(popup => popup.SelectGoThereButton()))
        .With(new InterfaceSound(Sfx.Discovery))
        .AsModal(new VillageUnlockedPopup());

    private static SceneObject Isle(VillageDefinition village)
    {
        // An isle that needs no puzzles is open from the start and gets no mist, so LockedMist is
        // null there and users of it must allow for that.
        var mist = village.PuzzlesRequiredToUnlock.Count == 0 ? null : Mist();
        var isle = Node(village.VillageId).Size(0).WithChildren(
            Picture(village.Thumbnail!),
            Outlined("", 28).OneLine().Size(260, 34).At(0, -62).Out(out Label name),
            Outlined("", 19).OneLine().Size(160, 24).At(0, -90).Out(out Label population),
            Button("Picker_Visit").Height(52).At(0, -132).Out(out Button visit),
            Node("PinLocation").Size(0).At(66, 52).Out(out SceneObject pinLocation));
        return isle.WithChildren(mist is null ? [] : [mist]).With(new VillagePickerVillage
        {
            VillageDefinition = village,
            VillageNameLabel = name,
            PopulationLabel = population,
            VisitButton = visit,
            PinLocation = pinLocation,
            LockedMist = mist,
        });
    }

    /// <summary>
    /// The two rates differ, so the mist wanders within 5 sideways and 3 up or down instead of
    /// sliding along one line.
    /// </summary>
    private static SceneObject Mist() => Picture("ships/mist").WithChildren(Icon("question", 64))
        .Animated((node, time) => node.At(5 * MathF.Sin(time * 0.7f), 3 * MathF.Sin(time * 1.1f)));
}
