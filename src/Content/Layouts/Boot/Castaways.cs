using Content.Rigs.Villagers;
using Content.Villagers;
using Engine.Skeletons;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

/// <summary>The four who appear in the title picture and the intro film.</summary>
internal static class Castaways
{
    private static readonly (Gender Sex, string Look)[] Cast =
        [(Gender.Female, "001"), (Gender.Male, "002"), (Gender.Female, "004"), (Gender.Male, "005")];

    /// <summary>One of them, standing on the object's position.</summary>
    public static SceneObject Figure(int index, Move move)
    {
        var (sex, look) = Cast[index];
        var graphic = new SkeletonGraphic(VillagerBody.RigOf(sex));
        new PeepSkinManager(graphic.Skeleton, sex, SkinCatalogues.For(sex).GetAllSkins()).SetBaseSkin(look);
        var figure = Node("Castaway").With(graphic);
        Act(figure, move);

        // Out of step with each other, and facing both ways.
        graphic.Skeleton.Advance(index * 0.37f);
        graphic.Skeleton.ScaleX = index < 2 ? -1 : 1;
        return figure;
    }

    public static void Act(SceneObject figure, Move move) =>
        figure.Require<SkeletonGraphic>().Skeleton.Play(0, move.ClipName(View.SW), loop: true);
}
