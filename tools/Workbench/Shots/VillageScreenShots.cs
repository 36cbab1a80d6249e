/*
 * Takes pictures of the village game's screens, each method with a game of its own. A method
 * launches through the studio, prepares the village, opens or waits for a screen, and calls Snap;
 * where clicks change the screen, further named snaps follow. Order matters within a method: data
 * goes in before the screen that shows it opens, and running the game on, where that is done, lets
 * the screen settle before the picture.
 */
using Marrowfen.IslandEvents;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Screens.IslandEvents;
using Screens.NewVillage;
using Screens.Options;
using Screens.PeepDetail;
using Screens.Rewards;
using Screens.Tech;
using Screens.WhileYouWereAway;
using static Screens.Rewards.RewardScreen.RewardType;

namespace Workbench.Shots;

public static class VillageScreenShots
{
    [Shot("new-village")]
    public static void NewVillage(Studio studio)
    {
        var game = studio.Launch();
        // Unlike the StartVillage of the other methods, EnterVillage is followed by the
        // new-village screen, which the clicks below then answer.
        game.EnterVillage();
        game.WaitForScreen<NewVillageScreen>();
        Array.ForEach(["NewVillage_Accept", "NewVillage_Accept", "NewVillage_Accept", "Healing"], game.Click);
        game.RunFor(0.5);
        studio.Snap();
    }

    [Shot("villager-details")]
    public static void VillagerDetails(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        var peep = game.Peeps[0];
        // Skills and tastes go in ahead of OpenScreen, whose callback hands this villager to the
        // screen's Setup.
        peep.Skills.SetSkill(Skills.Type.Farming, 62);
        peep.Skills.SetSkill(Skills.Type.Research, 18);
        peep.Preferences.AddLike(Likeables.Turnips);
        peep.Preferences.AddDislike(Likeables.Ants);
        game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(game.Village, peep));
        game.Click("Farming");
        game.RunFor(0.5);
        studio.Snap();
    }

    [Shot("technology")]
    public static void Technology(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Farming, 2);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Construction, 3);
        game.SetStock(VillageResourceType.TechPoints, 50_000);
        game.OpenScreen<TechScreen>();
        studio.Snap();

        game.Click("BuyWithTechPoints");
        game.Click("tech_buy_button");
        // Taken straight after the click, with no running on, to show the purchase under way; the
        // wait that follows brings the tech screen back for the last picture.
        studio.Snap("waiting");
        game.WaitForScreen<TechScreen>();
        studio.Snap("bought");
    }

    [Shot("options")]
    public static void Options(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.OpenScreen<OptionMenu>(menu => menu.Setup());
        studio.Snap();

        Array.ForEach(["Options_Reset", "AP_Yes", "AP_Confirm"], game.Click);
        game.RunFor(1);
        studio.Snap("erase");
        game.Click("AP_AskDelete_3_Correct");
        // Waits on the closing dialog rather than for a set time, with 30 seconds as the limit,
        // then gives it one more second to settle.
        game.RunUntil(() => game.CanClick("Dialog_Ok"), seconds: 30);
        game.RunFor(1);
        studio.Snap("erased");
    }

    [Shot("away")]
    public static void Away(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.Peeps[0].Skills.SetSkill(Skills.Type.Farming, 60);
        game.Peeps[1].Skills.SetSkill(Skills.Type.Research, 60);
        game.ComeBack(TimeSpan.FromHours(4));
        game.WaitForScreen<WhileYouWereAwayScreen>();
        game.RunFor(7);
        studio.Snap();

        // Less than a day old, the profile is shown no ad after the summary. A tribe that died before the absence has its
        // fire's call asked for after the summary, so the call is on top and hides the summary until it is answered.
        Read(game);
        studio.Snap("read");
        // The villagers are killed before the second absence begins, so that the next summary has
        // deaths to tell of.
        foreach (var peep in game.Peeps)
        {
            game.Kill(peep);
        }

        game.ComeBack(TimeSpan.FromHours(30));
        game.RunUntil(WhileYouWereAwayScreen.Exists, seconds: 20, "the summary");
        game.RunFor(7);
        studio.Snap("deaths");
        Read(game);
        studio.Snap("deaths-read");

        static void Read(Harness.Playtest game)
        {
            // Up to two presses, and fewer if the button is gone: with a single Continue, the
            // first pass clicks, the second check fails and the loop ends. With no button at all,
            // only the two seconds below pass.
            for (var tap = 0; tap < 2 && game.CanClick("Continue"); tap++)
            {
                game.Click("Continue");
                game.RunFor(1);
            }

            game.RunFor(2);
        }
    }

    [Shot("island-event")]
    public static void IslandEvent(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent("Reply")!);
        // The screen is kept in a variable because the same instance is set up with another event
        // below.
        var screen = game.WaitForScreen<IslandEventScreen>();
        studio.Snap();

        game.Click("OptionB");
        game.RunFor(0.5);
        studio.Snap("outcome");

        // Set up again once answered, the screen asks as it did the first time.
        screen.Setup(game.Village, game.Peeps[0], IslandEventRepo.Instance.GetIslandEvent("Trader")!);
        game.RunFor(0.5);
        studio.Snap("again");
    }

    [Shot("reward")]
    public static void Reward(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.OpenScreen<RewardScreen>(screen => screen.ShowReward([new(Vovevodur, 5), new(Wood, 1200), new(Stone, 400)]));
        studio.Snap();
    }
}
