/*
 * Offers cheat commands that fill, empty, load or delete a village. Commands that act on the open
 * village get it from RequireVillage, and loading goes through FindVillage; both log an error and
 * return null when there is nothing to act on, so the callers just stop. Deletion finishes later,
 * in one of two callbacks.
 */
using System.Runtime.CompilerServices;
using CheatsMenu;
using Marrowfen.GameWorld;
using Modules;
using Modules.ServerFunctions;
using Screens.SceneLoading;
using States;

namespace Marrowfen.Villages;

internal static class VillageCheats
{
    [Cheat("Create Village", "Village")]
    public static void CreateVillage()
    {
        if (RequireVillage()?.PeepMaker is not { } maker)
        {
            return;
        }

        Func<Peep>[] creators = [maker.CreateAdultMalePeep, maker.CreateAdultFemalePeep, maker.CreateChildPeep];
        Array.ForEach(creators, create => create());

        // Then two more, each chosen only once the villagers before it stand.
        for (var more = 0; more < 2; more++)
        {
            // Draws from the same three creators, so the command makes five peeps in all, for
            // example male, female, child, child, male.
            creators.Random()!();
        }
    }

    [Cheat("Kill Villagers", "Utils")]
    public static void KillVillagers() =>
        RequireVillage()?.Peeps.GetAlivePeeps()
            .ForEach(peep => peep.HealthStatus.SetDead(Village.Current.TimeManager.GetTime(), "cheat"));

    [Cheat("Load Village", "Utils")]
    public static void LoadVillage(string villageId)
    {
        if (FindVillage(villageId) is { } definition)
        {
            // Set before the switch, so that the state being entered already has its scene name.
            VillageState.VillageSceneName = definition.VillageSceneName;
            StateManager.SwitchStateTo<VillageState>();
        }
    }

    [Cheat("Delete Village", "Utils")]
    public static void DeleteVillage()
    {
        if (RequireVillage() is not { } village)
        {
            return;
        }

        // A save that followed the deletion would bring the village back.
        var userData = ModuleManager.GetModule<UserDataModule>();
        // Stays locked while the request runs. On success the game reloads with the lock still on;
        // only HandleFailure releases it.
        userData?.LockSave();
        ModuleManager.GetModule<ServerFunctionModule>()?.DeleteVillage(village.VillageId, HandleAnswer, HandleFailure);

        void HandleAnswer(BaseResponse response)
        {
            if (response.Success)
            {
                SceneLoader.ReloadGame();
            }
            else
            {
                HandleFailure(response.Error);
            }
        }

        // Serves both a failed call and an answer without success, so either way saving resumes
        // and the village stays open.
        void HandleFailure(string? error)
        {
            userData?.UnlockSave();
            Log.Error($"The village was not deleted: {error}");
        }
    }

    /// <summary>The open village, for a command that acts on one. Without it the error names the command.</summary>
    public static Village? RequireVillage([CallerMemberName] string command = "")
    {
        if (Village.Instance is null)
        {
            Log.Error($"No village is open for {command}.");
        }

        return Village.Instance;
    }

    /// <summary>Logs an error for an id that no village has.</summary>
    public static VillageDefinition? FindVillage(string villageId)
    {
        var definition = GameWorldManager.Instance.GetVillageDefinition(villageId);
        if (definition is null)
        {
            Log.Error($"There is no village \"{villageId}\".");
        }

        return definition;
    }
}
