/*
 * Photographs the daily rewards, the necklace wheel and the clothing hut, each in a newly started
 * village. The shots write the state they need straight into the player or the village, then reach
 * the view by clicking as a player would. Waits between clicks let screens and animations finish,
 * so a click depends on the wait before it.
 */
using Marrowfen.Features;
using Marrowfen.Players;
using Marrowfen.Villages;
using Screens.ClothingHut;
using Screens.DailyRewards;
using Screens.PeepDetail;

namespace Workbench.Shots;

public static class RewardShots
{
    [Shot("daily-rewards")]
    public static void DailyRewards(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        OpenCalendarOn(day: 7);
        studio.Snap();

        game.Click("DailyReward_Collect");
        game.WaitForScreen<DailyRewardCraftingElementScreen>();
        studio.Snap("item");

        game.Click("Reward_Collect");
        OpenCalendarOn(day: 9);
        game.Click("DailyReward_Collect");
        game.RunFor(3.5);
        studio.Snap("wheel");

        void OpenCalendarOn(int day)
        {
            // Twenty-five hours is an hour more than a whole day, so the last check-in is over a
            // day old at whatever hour the shot runs.
            var yesterday = Player.Instance.Time.GetTime() - TimeSpan.FromHours(25).TotalSeconds;
            Player.Instance.DailyRewards.SetDailyRewardsState(day, yesterday, numCheckIns: day);
            game.OpenDailyCrate();
        }
    }

    [Shot("necklace-wheel")]
    public static void NecklaceWheel(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.SetVovevodur(100);
        // The controller is kept because the waits below poll its Transitioning and Won.
        var wheel = game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(game.Village, game.Peeps[0])).WheelController;
        game.Click("Necklace");
        game.RunFor(1.5);
        studio.Snap();

        // The ad can be left once it has run out, and a watched ad pays a spin.
        game.Click("Necklace_WatchAd");
        game.RunFor(1);
        studio.Snap("ad");
        game.RunUntil(() => game.CanClick("Ad_Continue"));
        game.PressEscape();
        game.RunFor(1);
        game.RunUntil(() => !wheel.Transitioning, 60);
        game.RunFor(1);

        // The number of spins differs between runs, since only a win ends the loop. A free spin is
        // taken whenever its button can be clicked.
        while (!wheel.Won)
        {
            game.Click(game.CanClick("Necklace_FreeSpin") ? "Necklace_FreeSpin" : "Necklace_Spin");

            // A win is only shown once its save has landed, which a busy machine makes slow.
            game.RunUntil(() => !wheel.Transitioning, 60);
            game.RunFor(1);
        }

        studio.Snap("won");

        game.PressEscape();
        game.RunFor(1);
        studio.Snap("worn");
    }

    [Shot("clothing-hut")]
    public static void ClothingHut(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.SetStock(VillageResourceType.TechPoints, 12_000);
        game.Village.Features.Find<ClothingFeature>()!.Launch();
        // Found by its path under the store's root, so that the click lands on the Buy button of
        // the winter outfit.
        game.Click(game.WaitForScreen<ClothingHutScreen>().StoreItemRoot.FindChild("outfit_winter/Buy")!);
        game.Click("AP_Yes");
        game.RunFor(1);
        studio.Snap();
    }
}
