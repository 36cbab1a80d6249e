/*
 * Guards profile deletion behind a chain of dialogs, each opened from the agreeing answer to the
 * one before. Any other answer ends the chain with nothing done. The login module is looked up
 * only after the last agreement.
 */
using Modules;
using static Screens.GenericAlert;
using static Screens.GenericAlert.ButtonColor;

namespace Orvane.Devices;

public sealed class SettingController : Singleton<SettingController>
{
    public static void DeleteProfile() =>
        ConfirmDeletion(() => ModuleManager.RequireModule<LoginModule>().UnlinkAndDelete().Forget());

    /// <summary>
    /// Asks three times, with the agreeing button in a new place each time, so that no run of clicks gets through.
    /// </summary>
    public static void ConfirmDeletion(Action onConfirmed)
    {
        DisplayYesNo(Text("AP_AskDelete_1_Title"), Text("AP_AskDelete_1_Msg"), AskAgain);

        void AskAgain() => Ask("AP_AskDelete_2", ["AP_Cancel", "AP_Confirm"], [Purple, Red], goesOn: 1, AskOnceMore);

        void AskOnceMore() => Ask(
            "AP_AskDelete_3",
            ["AP_AskDelete_3_Correct", "AP_AskDelete_3_Bad", "AP_AskDelete_3_Cancel"],
            [Purple, Red, Red],
            goesOn: 0,
            onConfirmed);
    }

    /// <summary>
    /// The goesOn index is a position in answers, and colors follows the same order. In the second
    /// question 1 is "AP_Confirm"; in the third, 0 is "AP_AskDelete_3_Correct". Reordering answers
    /// means changing both.
    /// </summary>
    private static void Ask(string question, string[] answers, ButtonColor[] colors, int goesOn, Action next) =>
        DisplayCustom(Text($"{question}_Title"), Text($"{question}_Msg"), Array.ConvertAll(answers, Text), colors, chosen =>
        {
            if (chosen == goesOn)
            {
                next();
            }
        });

    private static string Text(string term) => term.Localize();
}
