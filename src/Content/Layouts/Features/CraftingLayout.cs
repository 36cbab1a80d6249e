/*
 * Builds the crafting hut's window: a row of stations, a paged grid of stash tiles, a result popup
 * and the timer wheel. The popup and the wheel come first, because each station is given their
 * controls. The stash collection and the stations are then handed to the CraftingScreen, and
 * AsModal takes the popup and the wheel beside the window rather than inside it.
 */
using Content.Skin;
using Content.Sounds;
using Engine.Graphics;
using Engine.UI;
using Screens.Crafting;
using Screens.Kit;
using static Content.Layouts.Features.FeatureWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class CraftingLayout
{
    private const int Stations = 3;
    /// <summary>
    /// Columns times Rows is the page size, 12. Rows does not size the grid: three rows of 94 with
    /// two gaps of 7 need 296 of the well's 322, so a fourth row would need a taller well.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 3;

    public static SceneObject Build()
    {
        var result = Result().Out(out CraftingResultPopup resultPopup);
        var wheel = CraftingWheelLayout.Build().Out(out CraftingWheelControl wheelControl);
        // A list, not a lazy query, because it is read twice: for the row and again for
        // StationItems. A query would build a second set of stations, different from those shown.
        // The ids run from 0 to 2, in the order of the row.
        List<SceneObject> stations =
            [.. Enumerable.Range(0, Stations).Select(id => StationLayout.Build(id, resultPopup, wheelControl))];
        var window = Window("Crafting_Title", 1190,
            Row(stations).Gap(12).Height(214).FillWidth(),
            Well(Grid(268, 94, Columns, gap: 7).Align(Anchor.TopLeft).Fill().Out(out SceneObject tiles)).Height(322).FillWidth(),
            PageBar(wraps: false, dotsTurn: false).Out(out Pager pager),
            CloseButton());
        var stash = window.Add(new CraftingStashItemCollection
        {
            CraftingStashItemTemplate = new("StashItem", Tile),
            CraftingStashItemsParent = tiles,
            ItemsPerPage = Columns * Rows,
            Pager = pager,
        });
        var screen = new CraftingScreen
        {
            StashItemCollection = stash,
            StationItems = stations.ConvertAll(station => station.Require<CraftingStation>()),
            SingleInstance = true,
        };
        return window.AsModal(screen, result, wheel);
    }

    /// <summary>
    /// One tile serves for single items and for combinations. The two smaller icons are offset by
    /// 32 and 24, less than their size of 42, so they overlap along a diagonal. ItemLook and
    /// ComboLook each pair a card background with a second sprite, and CraftingStashItem holds the
    /// images to put them on.
    /// </summary>
    private static SceneObject Tile() => Row(
            Node("Picture").Size(74).WithChildren(
                Icon(size: 68).Out(out Image icon),
                Icon(size: 42).At(-17, 15).Out(out Image first),
                Icon(size: 42).At(15, -9).Out(out Image second),
                Icon(size: 58).Out(out Image cover),
                Outlined("", 22).OneLine().Pin(Anchor.BottomRight, 3, -5).Out(out Label quantity)),
            Column(
                Heading("", 19).OneLine().Align(Anchor.Left).FillWidth().Out(out Label name),
                Text("", 14).Tint(Palette.SoftInk).Align(Anchor.TopLeft).Height(52).FillWidth().Out(out Label description))
                .Gap(0).FillWidth())
        .With(new Image(Sprite.Load("ui/card")) { Bleed = 7 }).Out(out Image holder).Pad(9, 0).Gap(8)
        .Clickable().OnClick<CraftingStashItem>(tile => tile.SendToCraftingStation())
        .With(new CraftingStashItem
        {
            HolderImage = holder,
            IconImage = icon,
            ComboIcon1Image = first,
            ComboIcon2Image = second,
            UndiscoveredImage = cover,
            ItemNameLabel = name,
            ItemQuantityLabel = quantity,
            ItemDescriptionLabel = description,
            ItemLook = new(Sprite.Load("ui/card"), Sprite.Load("features/bundle")),
            ComboLook = new(Sprite.Load("ui/card-mint"), Sprite.Load("features/recipe")),
        });

    /// <summary>
    /// The labels and the icon start empty and belong to CraftingResultPopup, the component that
    /// each station receives.
    /// </summary>
    private static SceneObject Result() => Popup(Window("Crafting_Made", 560,
            Column(Rays(230), Icon(size: 130).Out(out Image icon)).Height(180).FillWidth(),
            Heading("", 32).OneLine().FillWidth().Out(out Label name),
            Well(
                Text().OneLine().FillWidth().Out(out Label recipe),
                Row(Caption().Out(out Label chance), Caption().Out(out Label time)).Gap(28)).Gap(2).FillWidth(),
            Button("Reward_Collect").OnClick<CraftingResultPopup>(popup => popup.Close())), Sfx.Reward)
        .With(new CraftingResultPopup
        {
            ItemImage = icon,
            ItemNameText = name,
            ComboInfoText = recipe,
            ChanceOfSuccessText = chance,
            TimeText = time,
        });
}
