/*
 * Walks one busy village through its panels, screens, island events and features in a window of a
 * given size, and fails if a text found there does not fit. The test opens one thing at a time,
 * and its local function Look lets it settle, adds what TextFaults finds to a shared list under a
 * label, and closes the screens before the next is opened. The list is judged once at the end, so
 * a failing run names the faults of the whole walk and not just the first.
 */
using Marrowfen.Features;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.IslandEvents;
using Marrowfen.Simulator;
using Marrowfen.UI;
using Screens;
using Screens.IslandEvents;
using Screens.NewVillage;
using Screens.Options;
using Screens.PeepDetail;
using Screens.Rewards;
using Screens.Tech;
using Screens.WhileYouWereAway;
using static Screens.Rewards.RewardScreen.RewardType;

namespace Game.Tests.Screens;

public sealed class ScreenFitTests
{
    /// <summary>The narrowest and widest windows, at 16:9, 4:3 and 21:9.</summary>
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void EveryTextOfTheVillageAndItsScreensFitsTheWindow(int width, int height)
    {
        using var game = new Playtest(new() { ScreenSize = new(width, height) }).StartBusyVillage(8);
        var (village, villager) = (game.Village, game.Peeps[0]);
        var faults = new List<string>();
        villager.Owner.Require<Selectable>().Select();
        Look("the village");

        GodPowersPanel.Instance.Show();
        Look("the powers");
        GodPowersPanel.Instance.Hide();

        game.OpenScreen<TechScreen>();
        Look("technology");
        game.OpenScreen<OptionMenu>(menu => menu.Setup());
        Look("options");
        game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(village, villager));
        Look("a villager");
        game.OpenScreen<NewVillageScreen>(screen => screen.Setup(village, null));
        Look("founders");
        game.OpenScreen<RewardScreen>(screen => screen.ShowReward([new(Vovevodur, 5), new(Wood, 1200), new(Stone, 400)]));
        Look("a reward");
        var summary = new SimulatorSummary { SecondsElapsed = 5 * 86400, BabiesBorn = 2, FoodConsumed = 12_345, FoodGain = 9_876 };
        game.OpenScreen<WhileYouWereAwayScreen>(screen => screen.SetupStats(summary));
        // The summary plays out over several seconds, so it is given time to fill before Look
        // measures it.
        game.RunFor(6);
        Look("the away summary");

        foreach (var islandEvent in IslandEventRepo.Instance!.IslandEvents.Take(3))
        {
            village.IslandEventManager!.TriggerIslandEvent(islandEvent);
            // The first option is taken before looking, so the text measured is what the event
            // shows once it is answered.
            game.WaitForScreen<IslandEventScreen>().OptionA();
            Look(islandEvent.ID);
        }

        foreach (var feature in Scenes.FindAll<VillageFeature>())
        {
            feature.Launch();
            game.RunFor(1.5);
            Look(feature.GetType().Name);
        }

        Assert.Empty(faults);

        void Look(string what)
        {
            game.RunFor(1);
            faults.AddRange(game.TextFaults().Select(fault => $"{what}: {fault}"));
            ScreenManager.CloseAll();
            game.RunFor(0.5);
        }
    }
}
