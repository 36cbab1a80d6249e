/*
 * Builds the crafting timer wheel as three popups over one backdrop: the offer to watch an ad, the
 * wheel itself and the outcome. One CraftingWheelControl on the enclosing group holds them all,
 * and the buttons reach it by its type. The reward pool is a static table given to the control,
 * while the slices' labels are made anew in each Build.
 */
using Content.Definitions;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.Crafting;
using static Content.Layouts.Features.FeatureWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class CraftingWheelLayout
{
    /// <summary>
    /// The second numbers add up to 100 and fall as the first ones rise. The order matters: slice 0
    /// is made for the first entry, slice 1 for the second, and so on.
    /// </summary>
    private static readonly CraftingWheelControl.RewardPoolItemDefinition[] Pool =
        [new(0.1f, 20), new(0.3f, 12), new(0.15f, 18), new(0.5f, 4), new(0.2f, 16), new(0.35f, 9), new(0.25f, 14), new(0.4f, 7)];

    public static SceneObject Build()
    {
        // ConvertAll gives one label for each pool entry, so the wheel cannot have more or fewer
        // slices than there are rewards.
        var faces = Array.ConvertAll(Pool, _ => Outlined("", 32).OneLine());
        var wheel = Wheel(faces, out var disc, out var ticker, out var highlights);
        var spinner = wheel.Add(new CraftingTimerWheelSpin
        {
            Disc = disc,
            Ticker = ticker,
            Highlights = highlights,
            Slices = [.. faces.Select(face => new CraftingWheelItem(face.Require<Label>()))],
        });
        var spin = Button("Crafting_Wheel_Spin", Hue.Gold).Out(out Button spinButton)
            .OnClick<CraftingWheelControl>(control => control.Spin()).OnClick(() => InterfaceSound.Play(Sfx.WheelSpin));

        // Share and time are set while the outcome is built, before the control's initializer
        // reads them, so the children must come before With.
        return Group(
                Backdrop().Out(out SceneObject blackOut),
                PoppingUp(Offer(), Sfx.PanelOpen).Out(out SceneObject offer),
                PoppingUp(Window("Crafting_Wheel_Title", 480, Shrunk(wheel, 0.8f), Row(spin).Height(58)).At(0, -30), Sfx.PanelOpen)
                    .Out(out SceneObject window),
                PoppingUp(Outcome(out var share, out var time), Sfx.Congrats).Out(out SceneObject outcome))
            .Named("CraftingWheel")
            .With(new CraftingWheelControl
            {
                WheelSpinner = spinner,
                WheelWindow = window,
                BlackOut = blackOut,
                PopUp = offer,
                SpinButton = spinButton,
                SpinComplete = outcome,
                SpinDonePer = share,
                SpinDoneTime = time,
                AdPlacement = AdPlacements.CraftingWheel,
                RewardPool = Pool,
            });
    }

    // The wheel's window stays well inside the hut's, so that the hut's banner is still seen above it.
    private static SceneObject Shrunk(SceneObject node, float scale)
    {
        // Scaling a node does not change the room it takes in a layout. The wrapper therefore
        // claims the scaled size: at 0.8, a node 400 wide takes 320.
        var size = node.Rect().SizeDelta * scale;
        return Node("Shrunk").Size(size.X, size.Y).WithChildren(node.Scaled(scale));
    }

    private static SceneObject Offer() => Window("Crafting_Wheel_Title", 600,
        Row(Icon("features/wheel", 130), Text("Crafting_Wheel_Offer").Align(Anchor.Left).FillWidth()).Gap(20).FillWidth(),
        Row(
            Button("Crafting_Wheel_Watch", Hue.Green, "ad").OnClick<CraftingWheelControl>(control => control.ShowAd()),
            Button("Crafting_Wheel_Decline", Hue.Red).OnClick<CraftingWheelControl>(control => control.Hide())).Gap(16)).Hidden();

    /// <summary>
    /// Hands back its two labels through out parameters, as the control writes the result into
    /// them. Collecting calls the same Hide as declining the offer.
    /// </summary>
    private static SceneObject Outcome(out Label share, out Label time) => Window("Crafting_Wheel_Title", 560,
        Column(Rays(230), Row(Icon("clock", 76), Outlined("", 68).Tint(Palette.Gold).Out(out share))).Height(180).FillWidth(),
        Text("", 24).FillWidth().Out(out time),
        Button("Reward_Collect").OnClick<CraftingWheelControl>(control => control.Hide())).Hidden();
}
