/*
 * Builds the necklace wheel as a panel with two windows, the wheel itself and the one that shows
 * what was won. One controller serves both: buttons in either window call it, and it is given the
 * labels, the prize preview and the button groups. The faces come first and fill the list of
 * slices, and the controller is attached last, once the values from Out exist.
 */
using Content.Definitions;
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.PeepDetail;
using static Content.Skin.Ui;
using Controller = Screens.PeepDetail.PeepDetailScreenWheelController;

namespace Content.Layouts.Rewards;

internal static class NecklaceWheelLayout
{
    private const float PreviewWidth = 360;
    private const float PreviewHeight = 250;

    /// <summary>
    /// Sets both the number of slices, eight, and their colours in order. Each colour comes up
    /// twice and never beside itself, even where the last (red) meets the first (blue).
    /// </summary>
    private static readonly string[] SliceColors = ["blue", "red", "green", "purple", "blue", "green", "purple", "red"];

    public static SceneObject Build()
    {
        List<PeepDetailScreenWheelItem> slices = [];
        // Face also appends to slices, so an entry there and the face at the same index belong
        // together.
        var wheel = WheelWindows.Wheel([.. SliceColors.Select(color => Face(color, slices))], out var spinner);
        // A preview has the same size as the masked area, 360 by 250, so a single one fills it.
        var carousel = Node("Previews").Size(PreviewWidth, PreviewHeight)
            .With(new Mask(), new NecklaceCarousel { SpinPreviewTemplate = new("NecklacePreview", () => Preview(130)) });

        var free = Button("Necklace_FreeSpin").Width(280).OnClick<Controller>(panel => panel.SpinTheWheel());
        var paid = Column(
            PriceButton("Necklace_Spin", respin: false, out var price).Width(280),
            Button("Necklace_WatchAd", Hue.Gold, "ad").Width(280).OnClick<Controller>(panel => panel.AdWatch()));
        var controls = Column(free, paid);
        // The fixed height of 130 is on a wrapper and not on controls, so the space is kept when
        // the controller hides them through SpinHolder.
        var side = Column(Well(carousel), Caption("Necklace_Hint", 17).FillWidth(), Column(controls).Height(130)).Width(390);
        var window = Window("Necklace_Title", 990,
            Row(wheel, side).Gap(36), CrossButton().Named("CloseWheel").OnClick<Controller>(panel => panel.Hide()));

        // The later Size call replaces the one Preview sets, making room for the larger icon and
        // the rays. The price label of the respin button goes into LoadCosts next to that of the
        // first spin.
        var won = Window("Necklace_Won_Title", 600,
            Preview(150, Rays(220)).Size(500, 280).Out(out PeepDetailScreenWheelPreview prize),
            Row(Button("Reward_Collect").OnClick<Controller>(panel => panel.CloseWon()),
                PriceButton("Necklace_Respin", respin: true, out var respinPrice)).Gap(16))
            .With(new InterfaceSound(Sfx.Congrats));

        return window.AsPanel(new Controller
        {
            WheelSpinner = spinner,
            Slices = slices,
            SpinHolder = controls,
            FreeRoot = free,
            CostRoot = paid,
            LoadCosts = [price, respinPrice],
            WonNecklace = prize,
            AdPlacement = AdPlacements.NecklaceWheel,
        }, won);
    }

    /// <summary>
    /// The click handler captures respin and passes it to BuyWheelSpin, which is how the controller
    /// tells a paid first spin from one bought in the window of the prize.
    /// </summary>
    private static SceneObject PriceButton(string term, bool respin, out Label price) =>
        Button(Hue.Purple, Outlined(term).OneLine(), Icon("vovevodur", 30), Outlined().OneLine().Out(out price))
            .Named(term).OnClick<Controller>(panel => panel.BuyWheelSpin(respin));

    private static SceneObject Face(string color, List<PeepDetailScreenWheelItem> slices)
    {
        var face = Column(
            Outlined("", 17).OneLine().Size(96, 18).Out(out Label top),
            Outlined("", 17).OneLine().Size(88, 20).Out(out Label bottom),
            Icon(size: 52).Out(out Image icon)).Gap(0).Pad(new Insets(0, 22, 0, 0));
        slices.Add(new PeepDetailScreenWheelItem { TitleTop = top, TitleBottom = bottom, Icon = icon, ModColor = color });
        return face;
    }

    /// <summary>
    /// What is passed in behind comes ahead of the icon among the children. With nothing passed, as
    /// in the carousel, the icon stands alone.
    /// </summary>
    private static SceneObject Preview(float iconSize, params SceneObject[] behind) => Column(
            Column([.. behind, Icon(size: iconSize).Out(out Image stone)]),
            Heading().OneLine().FillWidth().Out(out Label title),
            Text("", 19).Height(72).FillWidth().Out(out Label info))
        .Gap(4).Pad(10, 0).Size(PreviewWidth, PreviewHeight)
        .With(new PeepDetailScreenWheelPreview { Stone = stone, Title = title, Info = info });
}
