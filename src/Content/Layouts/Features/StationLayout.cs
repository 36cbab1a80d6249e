/*
 * Builds one crafting station as a card, with the parts of both bowls wired to their own
 * components. Build calls Bowl twice, collects the two CraftingStationBowl components and hands
 * them to CraftingStation with the meter, labels and buttons. Bowl also makes the animator that
 * shows a marker while its bowl is selected. The result popup and the wheel come from the caller
 * and are passed on, not built here.
 */
using Content.Definitions;
using Content.Skin;
using Engine.Animation;
using Engine.UI;
using Screens.Crafting;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

/// <summary>A crafting station: two bowls over whichever of its prompt, timer and buttons apply.</summary>
internal static class StationLayout
{
    /// <summary>
    /// The timer's bar and its text are both taken from the one Meter. Prompt, meter and buttons
    /// share a column, so showing or hiding one of them can move the others.
    /// </summary>
    public static SceneObject Build(int id, CraftingResultPopup result, CraftingWheelControl wheel) => Card(
            Row(Bowl(0).Out(out CraftingStationBowl left), Icon("plus", 30), Bowl(1).Out(out CraftingStationBowl right)).Gap(14),
            Column(
                Meter(Palette.Green, 26).Width(250).Out(out ProgressBar meter).Out(out Label time),
                Caption("Crafting_Prompt").FillWidth().Out(out SceneObject prompt),
                Button(
                        Hue.Green,
                        Outlined().OneLine().Out(out Label action),
                        Outlined("", 19).Tint(Palette.Gold).OneLine().Out(out Label price))
                    .Named("Action").Height(54).Out(out Button craft),
                Button("Crafting_Unlock", Hue.Purple, "lock").Height(54).Out(out Button unlock)).Gap(5).Fill())
        .Named($"Station{id}").Pad(12, 8).Gap(2).Fill()
        .With(new CraftingStation
        {
            Id = id,
            AdPlacement = AdPlacements.CraftingCollect,
            CraftingBowls = [left, right],
            TimerText = time,
            TimerMeter = meter,
            TimerPremiumCost = price,
            CraftButton = craft,
            CraftButtonText = action,
            UpgradeButton = unlock,
            Prompt = prompt,
            ResultPopup = result,
            WheelControl = wheel,
        });

    /// <summary>
    /// The index is 0 for the left bowl and 1 for the right, the same order as in CraftingBowls.
    /// </summary>
    private static SceneObject Bowl(int index)
    {
        // The marker comes before the item among the bowl's children, so its glow lies behind the
        // item.
        var marker = Node("Marker").Size(0).WithChildren(Glow(150, Palette.Gold), Icon("arrow-down", 40).At(0, 24)).Hidden();
        // The selected parameter alone moves the animator between its two states. While selected,
        // the marker rises from 0 to 5 and sinks back to 0 in each 0.8 second loop, so the repeat
        // shows no jump.
        var animator = new Animator(new AnimatorLayer(
            new("Idle")
            {
                OnEnter = () => marker.IsActive = false,
                Transitions = [AnimatorTransition.WhenTrue(CraftingStationBowl.SelectedParameter, "Selected")],
            },
            new("Selected", 0.8f)
            {
                Loops = true,
                OnEnter = () => marker.IsActive = true,
                Pose = progress => marker.At(0, 5 * MathF.Sin(progress * MathF.PI)),
                Transitions = [AnimatorTransition.WhenFalse(CraftingStationBowl.SelectedParameter, "Idle")],
            }));
        var item = Icon(size: 66).At(0, 16).With(new PopupScaleIn { Duration = 0.25f });
        var bowl = Node($"Bowl{index}").Size(116, 106)
            .WithChildren(Picture("features/bowl").At(0, -12), marker, item).Clickable();
        // The clear button is a sibling of the clickable bowl, not its child, so the two keep
        // separate buttons within the slot.
        var clear = RoundButton("cross", Hue.Red, 30).Named($"Clear{index}").Pin(Anchor.TopRight, 2, -4);
        return Node("Slot").Size(116, 106).WithChildren(bowl, clear).With(animator, new CraftingStationBowl
        {
            Index = index,
            ItemImage = item.Require<Image>(),
            BowlButton = bowl.Require<Button>(),
            ClearButton = clear.Require<Button>(),
            BowlAnimator = animator,
        });
    }
}
