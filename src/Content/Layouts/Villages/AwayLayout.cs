using Content.Definitions;
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Cracks;
using Screens.WhileYouWereAway;
using static Content.Skin.Ui;

namespace Content.Layouts.Villages;

/// <summary>
/// Keeps to one side, so that the village it tells of stays in view. It hides the screens under it, such as the fire's
/// call of a tribe that died meanwhile, which is there once the summary has been read.
/// </summary>
internal static class AwayLayout
{
    public static SceneObject Build()
    {
        var rows = Column().Gap(7).FillWidth();
        var anywhere = new Button();
        return Group(
                Window("Away_Title", 520, rows).Pin(Anchor.Left, 40),
                Shade(Outlined("Away_Continue", 22)).Pin(Anchor.Bottom, 0, 112),
                Node("Continue").Cover().With(anywhere).OnClick<WhileYouWereAwayScreen>(screen => screen.HandleTap()))
            .AsScreen(new WhileYouWereAwayScreen
            {
                StatHolder = rows,
                StatTemplate = new("Stat", StatRow),
                AdPlacement = AdPlacements.AwaySummary,
            });
    }

    private static SceneObject StatRow() => ListRow(
            Icon(size: 40).Out(out Image icon),
            Text("", 21).OneLine().Align(Anchor.Left).FillWidth().Out(out Label name),
            Icon("lemur", 36).Out(out SceneObject lemur),
            Icon("dolphin", 36).Out(out SceneObject dolphin),
            Heading("0", 28).OneLine().Align(Anchor.Right).Width(104).Out(out Label count))
        .With(new SummaryStatHolder
        {
            StatIcon = icon,
            IconOf = IconOf,
            StatName = name,
            StatCount = count,
            StatSourceIcons = [new(CrackExploringPetType.Lemur, lemur), new(CrackExploringPetType.Dolphin, dolphin)],
        });

    private static Sprite IconOf(string stat) => IconSprite(stat switch
    {
        "Stat_VillagerBorn" => "baby",
        "Stat_VillagerDied" => "skull",
        "Stat_VillagerCursed" => "warning",
        "Stat_VillagerSick" => "sick",
        "Stat_WoodGathered" => "wood",
        "Stat_StoneGathered" => "stone",
        _ => stat.Contains("Food") ? "food" : "tech",
    });
}
