/*
 * Lays out the modal window in which an island event offers the player two choices. Build makes
 * the widget tree first, catching the avatar, labels and both options through out parameters, and
 * then hands them to a new IslandEventScreen. The title, message and option descriptions are built
 * empty.
 */
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens.IslandEvents;
using Screens.Villagers;
using static Content.Layouts.Villagers.VillagerWidgets;
using static Content.Skin.Ui;

namespace Content.Layouts.Villages;

internal static class IslandEventLayout
{
    public static SceneObject Build() => Window("", 880,
            Row(Card(Glow(220, Palette.Gold.WithAlpha(0.7f)), Avatar(200).Out(out PeepAvatar avatar)).Width(200),
                Text("", 23).Align(Anchor.Left).Height(220).FillWidth().Out(out Label message)).Gap(26).FillWidth(),
            Row(Option("OptionA", Hue.Green, screen => screen.OptionA(), out var optionA),
                Option("OptionB", Hue.Gold, screen => screen.OptionB(), out var optionB)).Gap(18).FillWidth())
        .Out(out Label title)
        .With(new InterfaceSound(Sfx.Discovery))
        .AsModal(new IslandEventScreen
        {
            Character = avatar,
            TitleText = title,
            MessageText = message,
            OptionAWidgets = optionA,
            OptionBWidgets = optionB,
        });

    /// <summary>
    /// The click handler takes the screen as its argument because this runs while the tree is being
    /// built, before the IslandEventScreen exists. The four widgets go out together so that the
    /// screen can reach the holder and well as well as the two labels.
    /// </summary>
    private static SceneObject Option(
        string name, Hue hue, Action<IslandEventScreen> choose, out IslandEventScreen.Option widgets)
    {
        var well = Well(Heading("", 21).Height(60).FillWidth().Out(out Label description)).FillWidth();
        var holder = Column(well,
            Button("IslandEvents/IS_Choose", hue).Named(name).Width(200).Out(out Label caption).OnClick(choose)).FillWidth();
        widgets = new(holder, well, description, caption);
        return holder;
    }
}
