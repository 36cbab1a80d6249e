/*
 * Builds the collections window and the notice shown in its place while collections are not ready.
 * Build lays out the header, piece grid, selection text and pager, then connects them to a
 * CollectionGroup, which the CollectionScreen receives together with the pager. Piece is the
 * template for one cell of the grid.
 */
using Content.Skin;
using Engine.UI;
using Screens;
using Screens.Collections;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Layouts.Features;

internal static class CollectionLayout
{
    public static SceneObject Build()
    {
        // The well's height of 338 takes two rows of 150 but not a third. The name and description
        // have fixed heights, so the window keeps its size whichever piece is selected.
        var window = Window("Collections_Title", 820,
            Row(
                Heading("", 28).OneLine().Align(Anchor.Left).FillWidth().Out(out Label title),
                Meter(Palette.Gold, 30).Width(260).Out(out ProgressBar bar).Out(out Label progress)).Pad(6, 0).FillWidth(),
            Well(Grid(172, 150, columns: 4).With(new SixUp()).Out(out SceneObject pieces)).Height(338).FillWidth(),
            Column(
                Heading("", 24).Tint(Palette.Accent).OneLine().Height(28).FillWidth().Out(out Label name),
                Text("", 20).Align(Anchor.Top).Height(76).FillWidth().Out(out Label description)).Gap(2).FillWidth(),
            FeatureWidgets.PageBar().Out(out Pager pager),
            CloseButton());
        // Added once the window exists, because it needs the labels and the grid caught while
        // building it.
        var group = window.Add(new CollectionGroup
        {
            CollectionItemTemplate = new("CollectionItem", Piece),
            CollectionItemsRoot = pieces,
            Title = title,
            SelectionTitle = name,
            SelectionDescription = description,
            ProgressText = progress,
            ProgressBar = bar,
        });
        return window.AsModal(new CollectionScreen { CollectionGroup = group, Pager = pager, SingleInstance = true });
    }

    public static SceneObject ComingSoon() => Window("Collections_Title", 600,
            Row(Icon("snowflake", 110), Text("Collections_ComingSoon").Align(Anchor.Left).FillWidth()).Gap(20).FillWidth(),
            Button("CrackNotif_Okay").OnClick<AbstractScreen>(screen => screen.Close()))
        .AsModal(new CollectionScreenComingSoon { SingleInstance = true });

    /// <summary>
    /// The unfound mark is a separate layer over the icon, and CollectionItem holds both, so it can
    /// change one without the other.
    /// </summary>
    private static SceneObject Piece()
    {
        var unfound = Node("Unfound").Cover().WithChildren(Picture("ui/unfound").Size(150, 112).Pin(Anchor.Center, 0, -4));
        return Card(Icon(size: 116).Out(out Image image), unfound).Clickable()
            .OnClick<CollectionItem>(item => item.HandleTap()).With(new CollectionItem { ItemImage = image, UnfoundMark = unfound });
    }
}
