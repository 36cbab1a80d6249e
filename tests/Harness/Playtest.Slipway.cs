using Marrowfen.Puzzles;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Screens;
using Screens.VillagePicker;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>A short cut past the main island's story: to an open shipyard, a second isle and full stores.</summary>
    /// <param name="exploration">The level of that technology, which decides the ships that can be built.</param>
    /// <param name="keepPopup">Leaves the news of the new isle on the screen.</param>
    public Playtest OpenTheSeas(int exploration = 1, bool keepPopup = false)
    {
        Scenes.FindAll<PuzzleObject>().Single(puzzle => puzzle.ID == "Slipway").CheatComplete();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Exploration, exploration);
        SetStock(VillageResourceType.Wood, 4000);
        SetStock(VillageResourceType.Stone, 900);
        RunUntil(() =>
        {
            if (TopScreen is not (null or VillageUnlockedPopup))
            {
                ScreenManager.CloseAll();
            }

            return TopScreen is VillageUnlockedPopup;
        });
        WaitForScreen<VillageUnlockedPopup>();
        if (!keepPopup)
        {
            PressEscape();
            RunUntil(() => TopScreen is null);
        }

        return this;
    }
}
