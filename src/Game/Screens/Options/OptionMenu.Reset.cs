/*
 * Wipes the player's profile after three dialogs in a row: ResetProfile opens the first, AskAgain
 * the second and AskOnceMore the third, and only the right answer there starts
 * HandleUserDataDeletion. That runs behind the saving alert shared with the rest of the menu and
 * completes it when the work succeeds or the currency reset reports an error.
 */
using Modules;
using static Screens.GenericAlert.ButtonColor;

namespace Screens.Options;

public sealed partial class OptionMenu
{
    public void ResetProfile() =>
        GenericAlert.DisplayYesNo("AP_AskDelete_1_Title".Localize(), "AP_AskDelete_1_Msg".Localize(), AskAgain);

    /// <summary>
    /// User data is deleted only in the success callback, so a failed currency reset leaves it in
    /// place, although UnlinkAndDelete has finished by then.
    /// </summary>
    private static async Task HandleUserDataDeletion(ProcessingAlert alert)
    {
        await ModuleManager.RequireModule<LoginModule>().UnlinkAndDelete();
        ModuleManager.RequireModule<ServerFunctionModule>().ResetUserCurrenciesToDefault(
            _ =>
            {
                var userData = ModuleManager.RequireModule<UserDataModule>();
                userData.DeleteAllData();
                userData.WhenNextSaved(() => alert.Complete("Processing_SaveComplete".Localize()));
                ReportReset();
            },
            error =>
            {
                Log.Error($"Failed to reset user currencies to default: {error}");
                alert.Complete("Processing_ResetFailed".Localize());
            });
    }

    private static void ReportReset()
    {
        var statistics = Player.Instance.StatisticsManager;
        AnalyticsModule.Current?.ReportEvent("ZKW.GAME.RESET_GAME", new()
        {
            ["daysActiveLifetime"] = statistics.GetDaysActive().ToString(),
            ["spendLifetime"] = Maths.RoundToInt(statistics.GetUSDSpent()).ToString(),
            ["count"] = statistics.GetResetCount().ToString(),
        });
    }

    private void AskAgain() =>
        GenericAlert.DisplayConfirmCancel("AP_AskDelete_2_Title".Localize(), "AP_AskDelete_2_Msg".Localize(), AskOnceMore);

    private void AskOnceMore() => GenericAlert.DisplayCustom(
        "AP_AskDelete_3_Title".Localize(),
        "AP_AskDelete_3_Msg".Localize(),
        ["AP_AskDelete_3_Correct".Localize(), "AP_AskDelete_3_Bad".Localize(), "AP_AskDelete_3_Cancel".Localize()],
        [Green, Green, Red],
        answer =>
        {
            // The answer is the position of the pressed button. The first two are both green, so
            // their colour does not give away which one deletes.
            if (answer == 0)
            {
                // The empty callback ties the alert to no save of its own; HandleUserDataDeletion
                // completes it instead.
                HandleUserDataDeletion(ShowSaving(static _ => { })).Forget();
                Close();
            }
        });
}
