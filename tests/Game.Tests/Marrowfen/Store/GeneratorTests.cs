using Content.Crafting;
using Content.Definitions;
using Content.Islands.Frost;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Players;
using Marrowfen.Villages;
using Screens;
using Screens.Rewards;
using Screens.Store;
using States;

namespace Game.Tests.Marrowfen.Store;

public sealed class GeneratorTests : StoreTest
{
    [Fact]
    public void TheGeneratorIsOfferedUntilItRunsAndPaysEveryDay()
    {
        var id = StoreDefinitions.Generator.Id;
        var page = Play.OpenStorePage("Vovevodur");
        Assert.True(Play.Shows("100 vovevodur now, then 10 a day for 30 days."));

        var balance = Play.Vovevodur;
        Play.Buy("Vovevodur", id);
        Play.WaitForScreen<StoreScreen>();
        Assert.Null(page.GetStoreItemForProductId(id));
        Assert.Equal(balance + 100, Play.Vovevodur);

        // Measured at the generator, for the pet may have found vovevodur in a crack while the player was away.
        Play.SetStock(VillageResourceType.Food, 9000);
        ComeBackAfter(hours: 24.1);
        balance = Play.Vovevodur;
        Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
        Play.Click("HUD_Collect");
        Play.WaitForScreen<RewardScreen>();
        Play.Click("Reward_Collect");

        Assert.Equal(balance + 10, Play.Vovevodur);
        Assert.Null(Play.OpenStorePage("Vovevodur").GetStoreItemForProductId(id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollectAnsweredAfterTheVillageWasLeftIsKeptAndPaysOnce(bool backBeforeTheAnswer)
    {
        Play.Buy("Vovevodur", StoreDefinitions.Generator.Id);
        Play.SetStock(VillageResourceType.Food, 9000);
        ComeBackAfter(hours: 24.1);
        Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
        var balance = Play.Vovevodur;

        Play.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Play.Click("HUD_Collect");
        Play.Services.Faults.Latency = TimeSpan.Zero;
        TestIsle.GoTo(Play, FrostObjects.Island);
        ScreenManager.CloseAll();
        if (backBeforeTheAnswer)
        {
            // The panel that was pressed is gone with the village, and the new one is asked again.
            TestIsle.GoTo(Play, VillageState.FirstVillageScene);
            ScreenManager.CloseAll();
            Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
            Play.RunFor(1);
            Play.Click("HUD_Collect");
        }

        Play.RunFor(65);
        Assert.Equal(balance + 10, Play.Vovevodur);
        ScreenManager.CloseAll();
        if (!backBeforeTheAnswer)
        {
            TestIsle.GoTo(Play, VillageState.FirstVillageScene);
        }

        Play.Relaunch(TimeSpan.FromHours(1));
        Play.EnterVillage();
        Play.RunFor(3);
        var generator = Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId)!.Owner.Require<VovevodurGenerator>();
        Assert.Equal((1, false), (generator.CollectCountDataVar.Value, generator.CanCollect));
    }

    [Fact]
    public void MinimisingLeavesRemindersOfTheGeneratorAndOfWhatIsBeingCrafted()
    {
        Play.Buy("Vovevodur", StoreDefinitions.Generator.Id);
        var station = Play.Village.Features.Find<CraftingFeature>()!.GetStation(0)!;
        station.SetItem(0, Items.Kelp.Id);
        station.SetItem(1, Items.Salt.Id);
        Assert.True(station.StartCrafting());
        var craftingSeconds = station.GetRealWorldSecondsRemaining();

        Play.Runtime.SetBackground(true);

        var secondsTo = Play.Services.Notifications.Scheduled.ToDictionary(
            entry => entry.Notification.Title!, entry => (entry.Notification.FireTime - Clock.LocalNow).TotalSeconds);
        Assert.Equal(craftingSeconds, secondsTo[Terms.Translate("Notif_Crafting_Title")!], tolerance: 2);
        Assert.Equal(24 * 3600, secondsTo[Terms.Translate("Notif_VovevodurGenerator_Title")!], tolerance: 5);
    }

    /// <summary>
    /// The last collect's time is a saved number, and a saved object variable takes any number, "NaN" among them. One that puts
    /// the next collect past the last date the clock can show, or at no time at all, leaves no reminder of the generator, where
    /// it threw as the game went to the background; a collect far off but still a date is reminded of.
    /// </summary>
    [Theory]
    [InlineData(1e9, true)]
    [InlineData(3e11, false)]
    [InlineData(1e15, false)]
    [InlineData(double.PositiveInfinity, false)]
    [InlineData(double.NaN, false)]
    public void AGeneratorsCollectThatNoDateCanShowLeavesNoReminderOfIt(double secondsAhead, bool reminds)
    {
        Play.Buy("Vovevodur", StoreDefinitions.Generator.Id);
        var generator = Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId)!.Owner.Require<VovevodurGenerator>();
        generator.TimeLastCollectedDataVar.Value = Player.Instance.Time.GetTime() + secondsAhead;

        Play.Runtime.SetBackground(true);

        var titles = Play.Services.Notifications.Scheduled.Select(entry => entry.Notification.Title).ToList();
        Assert.Equal(reminds, titles.Contains(Terms.Translate("Notif_VovevodurGenerator_Title")));
        Assert.Contains(Terms.Translate("Notif_120H_Title"), titles);
    }
}
