/*
 * Lays out the options window: two volume sliders, rows of buttons, a line for user information
 * and a close button. Build collects the controls through out parameters and passes them to the
 * OptionMenu that becomes the modal's screen. The reset button alone among the buttons in the rows
 * has its click bound here; the others are handed over as references.
 */
using Content.Definitions;
using Content.Skin;
using Engine.UI;
using Screens.Options;
using static Content.Skin.Ui;

namespace Content.Layouts.Villages;

internal static class OptionsLayout
{
    public static SceneObject Build() => Window("Options_Title", 680,
            Well(
                    Volume("sound", "Options_Effects").Out(out Slider effects),
                    Volume("music", "Options_Music").Out(out Slider music))
                .Pad(18, 8).Gap(0).FillWidth(),
            Pair(Button("Options_MainMenu", Hue.Green, "hut").Out(out Button mainMenu),
                Button("Options_Pause", Hue.Green, "clock").Out(out Button pause)),
            Caption("Options_PauseHint").FillWidth(),
            Divider(),
            Pair(Button("Options_Support", Hue.Gold, "mail").Out(out Button support),
                Button("Options_Privacy", Hue.Gold, "book").Out(out Button privacy)),
            Pair(Button("Options_Reset", Hue.Red, "trash").OnClick<OptionMenu>(menu => menu.ResetProfile()),
                Button("Options_Cheats", Hue.Purple, "star").Out(out Button cheats),
                Button("Options_LogOut", Hue.Gold).Out(out Button logOut),
                Button("Options_Restore", Hue.Gold).Out(out Button restore)),
            Caption("", 16).FillWidth().Out(out Label userInfo),
            CloseButton())
        .AsModal(new OptionMenu
        {
            AudioFXSlider = effects,
            AudioMusicSlider = music,
            MainMenuButton = mainMenu,
            PauseButton = pause,
            SupportButton = support,
            PrivacyButton = privacy,
            CheatsButton = cheats,
            FacebookButton = logOut,
            RestorePurchasesButton = restore,
            UserInfo = userInfo,
            PrivacyPolicyAddress = Addresses.Privacy,
            SingleInstance = true,
        });

    /// <summary>
    /// Callers take the Slider out of the finished row, so the row holds exactly one. The fixed
    /// heading width makes both sliders start at the same place whatever the length of their terms.
    /// </summary>
    private static SceneObject Volume(string icon, string term) =>
        Row(Icon(icon, 36), Heading(term, 22).Align(Anchor.Left).Width(110), Slider()).Height(52).FillWidth();

    /// <summary>
    /// Takes any number of buttons despite its name: the row with the reset button passes four.
    /// Each is told to fill the width, so they share the row.
    /// </summary>
    private static SceneObject Pair(params IEnumerable<SceneObject> buttons) =>
        Row(buttons.Select(button => button.FillWidth())).Gap(14).FillWidth();
}
