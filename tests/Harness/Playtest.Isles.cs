using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Screens;
using States;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>A short cut past the voyage: an outer isle is unlocked and opened, with unskilled settlers aged 20.</summary>
    public Playtest SettleOn(string villageId, int settlers = 3)
    {
        Player.Instance.StatisticsManager.SetFlag(villageId);
        VillageState.VillageSceneName = villageId;
        StateManager.SwitchStateTo<VillageState>();
        WaitForVillage();
        PutOffIslandEvents();
        for (var i = 0; i < settlers; i++)
        {
            AddPeep(i % 2 == 0 ? Gender.Female : Gender.Male);
        }

        Village.UpdateGameState(false, false);
        RunFor(1);
        ScreenManager.CloseAll();
        return this;
    }
}
