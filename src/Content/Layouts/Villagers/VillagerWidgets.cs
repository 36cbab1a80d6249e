using Content.Rigs.Villagers;
using Content.Skin;
using Engine.Skeletons;
using Engine.UI;
using Marrowfen.Peeps.Data;
using Screens.Kit;
using Screens.Villagers;
using static Content.Skin.Ui;

namespace Content.Layouts.Villagers;

/// <summary>The pieces that every screen about villagers is made from.</summary>
public static class VillagerWidgets
{
    /// <summary>The skills that a villager can be told to prefer.</summary>
    public static readonly IReadOnlyList<Skills.Type> Callings =
    [
        Skills.Type.Farming, Skills.Type.Construction, Skills.Type.Research,
        Skills.Type.Healing, Skills.Type.Exploration, Skills.Type.Spirituality,
    ];

    // A grown villager with room for tall hair and a hop.
    private const float FigureHeight = 136;

    /// <summary>A <see cref="PeepAvatar"/> standing on a shadow, in a box of a height.</summary>
    public static SceneObject Avatar(float height, int? danceChance = null)
    {
        var scale = height / FigureHeight;
        var graphic = new SkeletonGraphic();
        var figure = Node("Figure").With(graphic).Size(0).Pin(Anchor.Bottom, 0, 9 * scale);
        figure.LocalScale = new(scale);
        var shadow = Picture("ui/glow").Tint(Palette.Ink.WithAlpha(0.5f))
            .Size(78 * scale, 22 * scale).Pin(Anchor.Bottom, 0, -scale);
        return Node("Avatar").Size(height * 0.7f, height).WithChildren(shadow, figure).With(new PeepAvatar
        {
            SkeletonGraphic = graphic,
            MalePeepSkeletonData = VillagerRigs.Male,
            FemalePeepSkeletonData = VillagerRigs.Female,
            ElderSwitch = VillagerRigs.ElderSwitch,
            DanceChance = danceChance,
        });
    }

    /// <summary>A name as the player typed it, never read as mark-up. A narrow one may break at its spaces.</summary>
    public static SceneObject NameLabel(float size = 22, bool wraps = false) =>
        Text("", TextStyles.Heading with { Size = size, Wraps = wraps, ReadsTags = false });

    /// <summary>The sign for a man, covered by the sign for a woman while that is active.</summary>
    public static SceneObject GenderSign(out SceneObject female) =>
        Node("Gender").Size(34).WithChildren(Icon("male", 30), Node("Female").Cover().Out(out female).WithChildren(
            Picture("ui/disc").Tint(Palette.Parchment).Cover(-2), Icon("female", 30)));

    /// <summary>A meter for each skill; a click on the row of a calling makes it the preferred one.</summary>
    public static SceneObject SkillList(IEnumerable<Skills.Type> skills, out List<SkillRow> rows)
    {
        var list = Column().Gap(6).FillWidth();
        rows = [];
        foreach (var skill in skills)
        {
            var row = list.AddChild(ListRow(
                Icon($"skill-{skill.ToString().ToLowerInvariant()}", 34),
                Heading($"SkillName_{skill}", 19).OneLine().Align(Anchor.Left).Width(108),
                Meter(Palette.Green, 20).Out(out ProgressBar bar)).Named(skill.ToString()).Height(46).AtLeast(0, 0).Pad(12, 0));
            bar.EndValue = Skills.MaxValue;
            rows.Add(new SkillRow(skill, bar, Callings.Contains(skill) ? row.Selectable().Require<Toggle>() : null));
        }

        return list;
    }

    public static SceneObject Tastes(out Label likes, out Label dislikes) => Well(
        Taste("heart", "Villager_Likes", Palette.Good, out likes),
        Taste("cross", "Villager_Dislikes", Palette.Bad, out dislikes)).Pad(14, 10).Gap(2).FillWidth();

    private static SceneObject Taste(string icon, string term, Color color, out Label list) => Row(
        Icon(icon, 24),
        Caption(term).Tint(color).Align(Anchor.Left).Width(70),
        Text("", 19).Align(Anchor.Left).Height(44).FillWidth().Out(out list)).Gap(8).FillWidth();
}
