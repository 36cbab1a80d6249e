using Engine.Tweening;
using Engine.UI;
using Screens.Kit;

namespace Content.Skin;

// A surface is a padded column with a picture behind it.
public static partial class Ui
{
    // The wood fills the rectangle but for its corners, which ui/panel.svg rounds to 30.
    /// <summary>Parchment in a lashed wooden frame.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Panel").Behind(Skin("panel", 16, opaqueCorner: 30)).Pad(34, 30).Gap(14);

    /// <summary>A slim frame, for the heads-up display.</summary>
    public static SceneObject Plaque(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Plaque").Behind(Skin("plaque", 10)).Pad(18, 14).Gap(4);

    /// <summary>A light tile that stands out from parchment.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Card").Behind(Skin("card", 7)).Pad(12).Gap(6);

    /// <summary>A darker hollow in parchment, to hold a list or a picture.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Well").Behind(Skin("well")).Pad(12).Gap(8);

    /// <summary>A dark, see-through pill for outlined text over a picture.</summary>
    public static SceneObject Shade(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Shade").With(Skin("shade")).Pad(22, 10).Gap(4);

    /// <summary>A card across the full width, with its children side by side.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject> children) =>
        Row(children).Named("ListRow").Behind(Skin("card", 7)).Pad(14, 8).Align(Anchor.Left).FillWidth().AtLeast(0, 52);

    /// <summary>A title on a leafy sign.</summary>
    public static SceneObject Banner(string term = "") =>
        Row(Outlined(term, 30).OneLine()).Named("Banner").With(Skin("banner", new(42, 12, 42, 14))).Pad(42, 0).Height(66)
            .AtLeast(260, 0);

    /// <summary>A round wooden frame around an icon or a picture.</summary>
    public static SceneObject Medallion(float size, params IEnumerable<SceneObject> children) =>
        Node("Medallion").With(Skin("medallion", size / 11)).Size(size).WithChildren(children);

    /// <summary>A camera's live picture in a round frame.</summary>
    public static SceneObject Portrait(float size) => Node("Portrait").Size(size).WithChildren(
        Node("Picture").With(new RawImage { IsRound = true }, new RenderTextureToRectTransform()).Cover(size * 0.05f),
        Picture("ui/ring").Cover());

    /// <summary>An icon and a number in a plaque; anything else goes to the right of the number.</summary>
    public static SceneObject Counter(string icon, float width = 136, params IEnumerable<SceneObject> extras) =>
        Row([Icon(icon, 34), Heading("0", 22).OneLine().Align(Anchor.Right).FillWidth(), .. extras])
            .Named("Counter").Pad(13, 0).Gap(6).Size(width, 52).Behind(Skin("plaque", 10));

    /// <summary>A counter that only shows, sunk into its bar where the others stand out of it.</summary>
    public static SceneObject Readout(string icon, float width) =>
        Row(Icon(icon, 34), Heading("0", 22).OneLine().Align(Anchor.Right).FillWidth())
            .Named("Counter").Pad(13, 0).Gap(6).Size(width, 52).Sunk();

    public static SceneObject Sunk(this SceneObject node) => node.Behind(Skin("readout", 10));

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static SceneObject Badge(string text = "!") => Row(Outlined(text, 17).OneLine())
        .Named("Badge").With(Skin("badge")).Pad(8, 0).Height(30).AtLeast(30, 0).Pin(Anchor.TopRight, 7, 7);

    /// <summary>A golden rim around its parent.</summary>
    public static SceneObject Highlight() => Node("Highlight").With(Skin("highlight", 12)).Cover();

    public static SceneObject Divider() => Picture("ui/divider").FillWidth();

    /// <summary>A <see cref="ProgressBar"/> with an empty label over it. It fills the width unless it is given one.</summary>
    public static SceneObject Meter(Color color, float height = 26)
    {
        const float rim = 3;
        var fill = Picture("ui/meter-fill").Tint(color).Cover(rim).WithChildren(Picture("ui/gloss").Cover());
        var bar = new ProgressBar { Meter = fill.Rect(), Padding = rim };
        return Node("Meter").With(Skin("meter"), bar).Height(height).FillWidth().AtLeast(80, 0)
            .WithChildren(fill, Outlined(size: height * 0.66f).OneLine().Cover());
    }

    /// <summary>The turning flower that says "wait".</summary>
    public static SceneObject Busy(float size = 64) => Picture("ui/spinner").Size(size).With(new Spinner { Duration = 1.3f });

    /// <summary>A soft light behind its later siblings.</summary>
    public static SceneObject Glow(float size, Color color) => Picture("ui/glow").Size(size).Tint(color).Pin(Anchor.Center);

    /// <summary>Slowly turning beams behind its later siblings, for a prize.</summary>
    public static SceneObject Rays(float size) =>
        Picture("ui/rays").Size(size).Tint(Palette.Gold).Pin(Anchor.Center).With(new Spinner
        {
            Duration = 24,
            Curve = Ease.Linear,
        });

    private static SceneObject Behind(this SceneObject node, Image picture)
    {
        picture.CatchesPointer = true;
        return node.With(picture);
    }
}
