/*
 * Builds the two windows that show the player a prize: one for rewards, one for a potion that has
 * been used. Both go through Prize, which makes the common window and gives back its title and
 * sentence labels, and each then attaches its own screen.
 */
using Content.Skin;
using Content.Sounds;
using Engine.UI;
using Screens;
using Screens.Rewards;
using static Content.Skin.Ui;

namespace Content.Layouts.Villages;

internal static class RewardLayouts
{
    /// <summary>
    /// The screen's Title receives the sentence and its Heading the window's title. The dictionary
    /// has an entry for each RewardType, whose sprite is its name in lower case, except that
    /// TechPoints uses "tech" rather than "techpoints". A new reward type therefore needs a sprite
    /// of that name or a case here.
    /// </summary>
    public static SceneObject Reward() =>
        Prize("Reward_Title", Row().Gap(16).Out(out SceneObject icons), out var heading, out var sentence)
        .AsModal(new RewardScreen
        {
            Title = sentence,
            Heading = heading,
            RewardsParent = icons,
            IconSize = 80,
            RewardIcons = Enum.GetValues<RewardScreen.RewardType>().ToDictionary(
                type => type,
                type => IconSprite(type == RewardScreen.RewardType.TechPoints ? "tech" : type.ToString().ToLowerInvariant())),
            DisableScreensUnderneath = false,
        });

    public static SceneObject PotionUsed() => Prize("", Icon(size: 130).Out(out Image potion), out var title, out var description)
        .AsModal(new PotionUsedPopup
        {
            TitleText = title,
            DescText = description,
            PotionIconImage = potion,
            DisableScreensUnderneath = false,
        });

    /// <summary>A window that shows something off in turning rays, over a sentence and a button that closes it.</summary>
    public static SceneObject Prize(string titleTerm, SceneObject prize, out Label title, out Label sentence) =>
        Window(titleTerm, 600,
            Column(Rays(230), prize).Height(190).FillWidth(),
            Text("", 24).FillWidth().Out(out sentence),
            Button("Reward_Collect").OnClick<AbstractScreen>(screen => screen.Close()))
        .Out(out title)
        .With(new InterfaceSound(Sfx.Reward));
}
