using Marrowfen.Villages;
using Modules;
using States;
using static Workbench.RealProcess.Stowaway;

namespace Workbench.Kills;

/// <summary>
/// The errand behind <see cref="KillsVerb"/>: says what it finds in the village, then keeps writing the time into it.
/// </summary>
internal static class Diarist
{
    public const string Villagers = "villagers";
    public const string Found = "found";
    public const string Wrote = "wrote";

    public static async Task Run()
    {
        // Several games run side by side, and nobody is watching.
        Device.TargetFrameRate = 15;
        await UntilMenu();
        await Enter(VillageState.FirstVillageScene);
        Device.TargetFrameRate = 2;

        // The diary is the time of the next island event: a saved number that, this far ahead, nothing else changes.
        var statistics = Village.Current.StatisticsManager;
        Report(Villagers, Village.Current.Peeps.GetPeeps().Count);
        Report(Found, statistics.GetIslandEventTime());

        // Every other life saves as often as a shopping player's does, so that more kills fall near a write.
        var isHasty = Random.Shared.Next(2) == 0;
        while (true)
        {
            double now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            statistics.SetIslandEventTime(now);
            Report(Wrote, now);
            if (isHasty)
            {
                ModuleManager.RequireModule<UserDataModule>().RequestSaveASAP();
            }

            await For(seconds: 0.2);
        }
    }
}
