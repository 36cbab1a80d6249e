/*
 * Starts the game through its usual boot objects and lays a fold-away column of buttons over it,
 * for setting off prompts, blocker screens, module calls and a reward by hand. Build makes the
 * buttons with Errand, which ties a caption to an action, and returns the overlay after the boot
 * objects. The lambdas look up their singletons, modules and screens at the click and not during
 * Build, when the game has yet to start.
 */
using CheatsMenu;
using Content.Boot;
using Content.Skin;
using Engine.UI;
using Marrowfen.Features.Crafting;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Orvane.Rating;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>The ordinary game under a list of buttons for what play reaches late, seldom or never.</summary>
internal static class ErrandsScene
{
    private const int CanvasOrder = 890;
    private const string Placement = "Errands";

    public static IEnumerable<SceneObject> Build()
    {
        // Made ahead of the column because the last button's action captures the field. The text
        // is read at the click, so what was typed last counts.
        var rewardText = Field(textSize: 17).Height(38).FillWidth().Out(out TextField reward);
        reward.Text = "fd^100";
        var list = Column(
            Errand("Rating: having fun?", () => RatingPrompt.Instance.ShowRatingPrompt(RatingPrompt.HavingFun, Placement)),
            Errand("Rating: want more?", () => RatingPrompt.Instance.ShowWantMoreRatingPrompt(Placement)),
            Errand("Ask for a review", AskForReview),
            Errand("Show Blocker Screen", () => Scenes.Find<ProgressBlocker>()?.ShowBlockerScreen()),
            Errand(
                "Trigger Blocked Version Screen",
                () => ModuleManager.GetModule<BlockedVersionCheckerModule>()?.TriggerBlockedVersionScreen()),
            Errand("Remind of the daily reward", LocalNotificationModule.ScheduleDailyRewardsNotifications),
            Errand("Restore purchases", () => ModuleManager.GetModule<IAPModule>()?.RestoreTransactions(null, Log.Warning)),
            Errand("Social login", () => ModuleManager.GetModule<FacebookModule>()?.Login()),
            Errand("Dump Loc CSV To Clipboard", CraftingFeature.DumpLocCsvToClipboard),
            rewardText,
            Errand("Apply the reward text", () => ApplyRewardText(reward.Text))).Gap(4).Width(300).Named("ErrandList");
        // The toggle button sits beside the list and not in it, so it stays in reach when the list
        // is inactive.
        var panel = Plaque(Errand("Errands", () => list.IsActive = !list.IsActive, Hue.Purple), list).Pad(14).Gap(6);
        var overlay = Node("ErrandsOverlay").With(new Canvas { Order = CanvasOrder }).WithChildren(panel.Pin(Anchor.Left, 8));
        return [.. BootScenes.Boot(), overlay];
    }

    private static void AskForReview()
    {
        // The native prompt follows only when the review controller reports that its own prompt
        // opened.
        if (ReviewGameController.Instance.OpenReviewPrompt(isCheat: true))
        {
            ReviewGameController.Instance.TriggerNativeReviewPrompt();
        }
    }

    // It hands out goods, so the scene alone must not be a way round the account's flag.
    private static void ApplyRewardText(string text)
    {
        // With cheats off, the text never reaches the village. A missing village yields null,
        // which also differs from true, so both cases end in the warning.
        if (!CheatMenuBuilder.AreCheatsEnabled || Village.Instance?.PostProcessDeeplink(text) != true)
        {
            Log.Warning("Nothing was given: a reward text needs cheats, an open village and an entry such as fd^100.");
        }
    }

    private static SceneObject Errand(string caption, Action run, Hue hue = Hue.Gold)
    {
        var widget = Button(hue, Outlined(caption, 17).OneLine()).Height(42).Pad(new(14, 0, 14, 6)).FillWidth();
        widget.Require<Button>().Clicked += run;
        return widget;
    }
}
