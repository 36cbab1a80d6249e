using Marrowfen.GameWorld;
using Modules;
using Screens.SceneLoading;
using States;

namespace Screens.VillagePicker;

internal static class VillageTravel
{
    /// <summary>Takes the player to another village. The screen stays, taking no more clicks, until the cover is up.</summary>
    public static void GoTo(VillageDefinition target, string eventName, AbstractScreen from)
    {
        if (SceneLoader.IsChangingScene)
        {
            return;
        }

        AnalyticsModule.Current?.ReportEvent(eventName, new Dictionary<string, object?>
        {
            ["village"] = Village.Instance?.VillageId ?? "unknown",
            ["targetVillage"] = target.VillageId,
        });
        from.Interactable = false;
        VillageState.VillageSceneName = target.VillageSceneName;
        StateManager.SwitchStateTo<VillageState>();
        TransitionScreen.RegisterTransitionLoopOneShot(from.Close);
    }
}
