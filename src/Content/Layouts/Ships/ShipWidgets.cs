using Content.Rigs.Ships;
using Content.Skin;
using Engine.Skeletons;
using Engine.UI;
using Marrowfen.Ships;
using Screens.Shipyard;
using static Content.Skin.Ui;

namespace Content.Layouts.Ships;

/// <summary>The pieces that the screens about ships share.</summary>
internal static class ShipWidgets
{
    public const string CargoIcon = "props/crate";

    public static Template<ShipyardScreenShip> Portrayed(ShipType type) => new(type.ToString(), () =>
    {
        var graphic = new SkeletonGraphic(ShipRigs.For(type));
        return Node(type.ToString()).Size(0).With(new ShipyardScreenShip { SkeletonAnimation = graphic })
            .WithChildren(Node("Ship").Size(0).With(graphic));
    });

    /// <summary>The harbour at this time of day, in a frame, with a berth for a ship's picture.</summary>
    public static SceneObject View(float scale, out SceneObject berth)
    {
        const float rim = 5;
        var graphic = new SkeletonGraphic(HarbourViewRig.Rig);
        var scenery = Node("Scenery").Size(0).Scaled(scale).With(graphic, new ShipyardBackdrop { SkeletonAnimation = graphic })
            .WithChildren(Node("Berth").Size(0).At(6, -112).Scaled(1.08f).Out(out berth));
        var size = (HarbourViewRig.Size * scale) + new Vector2(rim);
        return Node("View").Size(size.X, size.Y).WithChildren(
            Picture("ui/rounded").Tint(Palette.Ink).Cover(), Group(scenery).Cover(rim - 1).With(new Mask()));
    }

    /// <summary>A line across the width: an icon, what it is, and its value at the right.</summary>
    public static SceneObject Fact(string icon, string term, out Label value) => ListRow(
        Icon(icon, 34),
        Caption(term, 20).OneLine().Align(Anchor.Left).FillWidth(),
        Heading("", 23).OneLine().Out(out value)).Height(50).AtLeast(0, 0).Pad(14, 0);

    public static SceneObject Warning(string term) =>
        Row(Icon("warning", 32), Text(term, 20).Tint(Palette.Bad).AtMost(760, 60)).Gap(8);
}
