using Content.Crafting;
using Content.Definitions;
using Content.Islands.Frost;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Players;
using Marrowfen.Store;
using Marrowfen.UI.StatusPanels;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Screens;
using Screens.Rewards;
using Screens.ServiceSheets;
using Screens.Store;
using Services.Backend.Calls;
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
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());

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

    /// <summary>
    /// The collect is answered after its village was left, or once it is open again: the balance held for it leaves the saved
    /// record with the collect's, and a balance moved meanwhile elsewhere neither clears it early nor counts the collect twice.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void ACollectAnsweredAfterTheVillageWasLeftIsKeptAndPaysOnce(bool backBeforeTheAnswer, int movedMeanwhile)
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
        if (movedMeanwhile != 0)
        {
            Play.SetVovevodur(balance + movedMeanwhile);
        }

        if (backBeforeTheAnswer)
        {
            // The panel that was pressed is gone with the village, and the new one is asked again.
            TestIsle.GoTo(Play, VillageState.FirstVillageScene);
            ScreenManager.CloseAll();
            Assert.Equal(balance, Generator.BalanceBeforeCollectDataVar.Value);
            Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
            Play.RunFor(1);
            Play.Click("HUD_Collect");
        }

        Play.RunFor(65);
        Assert.Equal(balance + 10 + movedMeanwhile, Play.Vovevodur);
        Play.SettleSaves();
        Assert.DoesNotContain("BalanceBeforeCollect", SavedGeneratorRecord());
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

    // The backend grants the generator and its hundred vovevodur at once, and the generator is switched on after, in a save of
    // its own: a game that dies once the grant has landed, before that save lands, starts again with the hundred and a
    // generator that never pays. Fails today: paid for and lost.
    [Fact]
    public void AGameKilledJustAfterTheGeneratorWasGrantedKeepsItRunning()
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        Play.DieJustAfter("ExecuteCloudScript", () => Play.Buy("Vovevodur", StoreDefinitions.Generator.Id));

        Assert.Equal((balance + 100, true), (Play.Vovevodur, Generator.IsActive));
    }

    /// <summary>
    /// The game dies once the generator's purchase is saved with the balance, before its grant goes; or as the grant goes,
    /// unheard, so that billing hands the purchase in again at the next start; or once the backend has the grant. The balance
    /// may then move behind its back. Grown by the hundred, the grant landed and the generator runs; unchanged, nothing was
    /// bought; anything else cannot tell, and the generator runs with a warning rather than be lost.
    /// </summary>
    [Theory]
    [InlineData("UpdateUserData", true, 0)]
    [InlineData("ExecuteCloudScript", false, 0)]
    [InlineData("ExecuteCloudScript", true, 7)]
    [InlineData("ExecuteCloudScript", true, -4)]
    public void AGameKilledAsTheGeneratorsGrantGoesRunsItOrBuysNothing(string diesWith, bool isTaken, int movedElsewhere)
    {
        var balance = Play.Vovevodur;
        DieAsTheGrantGoes(() => Play.Buy("Vovevodur", StoreDefinitions.Generator.Id), diesWith, isTaken, movedElsewhere);

        var isBought = diesWith == "ExecuteCloudScript";
        Assert.Equal(
            (balance + (isBought ? 100 : 0) + movedElsewhere, isBought, movedElsewhere != 0),
            (Play.Vovevodur, Generator.IsActive, WarnsOfAGrantUnsure()));
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());
    }

    /// <summary>
    /// The balance moves while billing's sheet for the generator is open. The stamp follows it, and once the sheet is accepted
    /// the grant waits, while saves fail, for the balance it goes with to be saved. Killed with the sheet never accepted, the
    /// game bought nothing; killed just after the grant, it runs the generator; neither is a grant that cannot be told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBalanceMovedWhileTheGeneratorsSheetIsOpenIsTheOneItsGrantIsJudgedBy(bool accepts)
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        Play.ClickPrice(Play.OpenStorePage("Vovevodur"), StoreDefinitions.Generator.Id);
        Play.WaitForScreen<PurchaseSheet>();
        var (isSavingRefused, isAccepted, isGranted) = (accepts, false, false);
        Play.Services.Faults.Otherwise = call =>
        {
            var isDead = isGranted;
            isGranted |= isAccepted && call == "ExecuteCloudScript";
            return isDead || (isSavingRefused && call == "UpdateUserData") ? Services.Fault.Refused : Services.Fault.None;
        };
        Play.SetVovevodur(balance + 5);
        if (accepts)
        {
            isAccepted = true;
            Play.Click("Purchase_Accept");
            Play.RunFor(5);
            isSavingRefused = false;
            Play.RunUntil(() => isGranted);
        }

        Play.RunFor(20);
        StartAgainAfterTheKill();

        Assert.Equal(
            (balance + 5 + (accepts ? 100 : 0), accepts, false), (Play.Vovevodur, Generator.IsActive, WarnsOfAGrantUnsure()));
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());
    }

    /// <summary>
    /// The generator's purchase goes to billing only once the save holding the balance has landed: while saves fail, billing
    /// is not asked, and once one lands the purchase goes on.
    /// </summary>
    [Fact]
    public void TheGeneratorsPurchaseGoesToBillingOnlyOnceItsBalanceIsSaved()
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        var isSaving = false;
        Play.Services.Faults.Otherwise = call =>
            !isSaving && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        Play.ClickPrice(Play.OpenStorePage("Vovevodur"), StoreDefinitions.Generator.Id);
        Play.RunFor(10);

        Assert.False(Play.Module<IAPModule>().IsPurchaseInProgress);
        isSaving = true;
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => !Checkout.Instance.IsPurchaseInProgress);
        Assert.Equal((balance + 100, true), (Play.Vovevodur, Generator.IsActive));
    }

    /// <summary>
    /// A link's pack pressed while the generator is with billing is refused there at once, and its end leaves the generator's
    /// stamp alone: a game killed just after the generator's grant starts again with it running.
    /// </summary>
    [Fact]
    public void APackRefusedDuringTheGeneratorsPurchaseLeavesItsStampForAKill()
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        Play.DieJustAfter("ExecuteCloudScript", () =>
        {
            Play.ClickPrice(Play.OpenStorePage("Vovevodur"), StoreDefinitions.Generator.Id);
            Play.WaitForScreen<PurchaseSheet>();
            Play.Module<DeeplinkModule>().HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
            Play.RunFor(1);
            Play.ExpectError("Purchase already in progress.");
            Play.Click("Purchase_Accept");
        });

        Assert.Equal((balance + 100, true), (Play.Vovevodur, Generator.IsActive));
    }

    /// <summary>A refused grant bought nothing: the purchase saved as it went is cleared from the saved deliveries.</summary>
    [Fact]
    public void ARefusedGrantOfTheGeneratorLeavesNoPurchaseSaved()
    {
        RefuseTheGrant(() => Play.Buy("Vovevodur", StoreDefinitions.Generator.Id));

        Assert.Equal((false, false), (Generator.IsActive, HoldsAGrantSaved()));
    }

    /// <summary>
    /// A purchase saved as its grant went whose record does not read whole is told of and dropped, and the delivery saved
    /// beside it is still handed over.
    /// </summary>
    [Theory]
    [InlineData("\"torn\"")]
    [InlineData("{\"product\":\"vovevodur_generator\",\"vovevodur\":100}")]
    [InlineData("{\"product\":\"vovevodur_generator\",\"vovevodur\":100,\"vovevodurBefore\":-1}")]
    [InlineData("{\"product\":null,\"vovevodur\":100,\"vovevodurBefore\":50}")]
    public void AGrantsTornRecordIsToldOfAndTheDeliveriesBesideItAreKept(string granting)
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        var waiting = $"[{{\"products\":[\"{StoreDefinitions.Generator.Id}\"],\"bought\":true}}]";
        Play.RelaunchWithSaves(("Deliveries", $"{{\"waiting\":{waiting},\"granting\":{granting}}}"));
        var isTold = Play.Module<UserDataModule>().Damaged.Contains("Deliveries");
        Play.EnterVillage();
        Play.RunFor(3);

        Assert.Equal((balance, true, true), (Play.Vovevodur, Generator.IsActive, isTold));
        Assert.False(HoldsAGrantSaved());
    }

    /// <summary>
    /// The backend grants a collect in a request of its own: a game that dies once the grant has landed, before the save of
    /// the collect's count and time, must not start again with the day's vovevodur still to collect, to pay them again.
    /// </summary>
    [Fact]
    public void AGameKilledJustAfterACollectWasGrantedDoesNotPayItAgain()
    {
        var balance = ReadyToCollect();
        Play.DieJustAfter("ExecuteCloudScript", () => Play.Click("HUD_Collect"));

        var generator = Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId)!.Owner.Require<VovevodurGenerator>();
        Assert.Equal((balance + 10, 1, false), (Play.Vovevodur, generator.CollectCountDataVar.Value, generator.CanCollect));
    }

    /// <summary>
    /// The game dies as a collect's grant is sent, just before or just after the backend has it, once the balance held was
    /// saved with the generator; the balance may then move behind its back before the next start. Grown by the collect, the
    /// grant landed and the collect is taken; unchanged, it did not and is still to take; anything else cannot tell, and the
    /// collect is let go as taken rather than paid twice.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    [InlineData(false, -4)]
    public void AGameKilledAsACollectsGrantGoesPaysItOnceOrLetsItGo(bool granted, int movedElsewhere)
    {
        var balance = ReadyToCollect();
        DieAsTheGrantGoes(() => Play.Click("HUD_Collect"), "ExecuteCloudScript", granted, movedElsewhere);

        var letGo = movedElsewhere != 0;
        var taken = granted || letGo;
        Assert.Equal(
            (balance + (granted ? 10 : 0) + movedElsewhere, taken ? 1 : 0, !taken, letGo),
            (Play.Vovevodur, Generator.CollectCountDataVar.Value, Generator.CanCollect,
                Play.Logged.Any(line => line.Text.Contains("cannot be told, and the collect is let go"))));
        Assert.Equal(VovevodurGenerator.NoCollectUnderWay, Generator.BalanceBeforeCollectDataVar.Value);
    }

    /// <summary>
    /// A refused grant never landed, and the balance saved for it is cleared in a save sent at once: the game that dies a moment
    /// later, while the player earns as much as a collect elsewhere, still has the collect to take.
    /// </summary>
    [Fact]
    public void ACollectRefusedAndThenKilledIsStillToTake()
    {
        var balance = ReadyToCollect();
        var (isRefused, isDead) = (false, false);
        Play.Services.Faults.Otherwise = call =>
        {
            var wasRefused = isRefused;
            isRefused |= call == "ExecuteCloudScript";
            return isDead || (isRefused && !wasRefused) ? Services.Fault.Refused : Services.Fault.None;
        };
        Play.Click("HUD_Collect");
        Play.RunUntil(() => isRefused);
        Play.RunFor(1);
        isDead = true;
        Play.RunFor(20);
        isDead = false;
        Play.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = 10 }));
        isDead = true;
        StartAgainAfterTheKill();

        Assert.Equal((balance + 10, 0, true), (Play.Vovevodur, Generator.CollectCountDataVar.Value, Generator.CanCollect));
    }

    /// <summary>
    /// The player spends while the balance held before a collect waits to be saved: it is saved again before the grant goes, so
    /// that a game killed before the grant landed sees the balance unchanged and keeps the collect to take.
    /// </summary>
    [Fact]
    public void ABalanceMovedWhileItIsBeingSavedIsSavedAgainBeforeTheGrantGoes()
    {
        var balance = ReadyToCollect();
        var (savesRefused, isDead) = (true, false);
        Play.Services.Faults.Otherwise = call =>
        {
            if (savesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            isDead |= call == "ExecuteCloudScript";
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Play.Click("HUD_Collect");
        Play.RunUntil(() => Generator.BalanceBeforeCollectDataVar.Value == balance);
        Play.SetVovevodur(balance - 5);
        savesRefused = false;
        Play.RunUntil(() => isDead);
        Play.RunFor(20);
        StartAgainAfterTheKill();

        Assert.Equal((balance - 5, 0, true), (Play.Vovevodur, Generator.CollectCountDataVar.Value, Generator.CanCollect));
    }

    /// <summary>
    /// An ordinary save of the generator holds no balance, from its first record on: it is kept only while a collect is under
    /// way.
    /// </summary>
    [Fact]
    public void AGeneratorsRecordHoldsABalanceOnlyWhileACollectIsUnderWay()
    {
        ReadyToCollect();
        var fresh = SavedGeneratorRecord();
        Play.Click("HUD_Collect");
        Play.WaitForScreen<RewardScreen>();
        Play.SettleSaves();

        Assert.DoesNotContain("BalanceBeforeCollect", fresh);
        Assert.DoesNotContain("BalanceBeforeCollect", SavedGeneratorRecord());
    }

    /// <summary>
    /// The collect's record clears the balance held in a save sent at once: a game killed a moment after the answer, once the
    /// player has spent as much as the collect, finds the collect taken rather than paying it again.
    /// </summary>
    [Fact]
    public void ACollectsRecordIsSavedAtOnceSoASpendAndAKillRightAfterItDoNotPayItAgain()
    {
        var balance = ReadyToCollect();
        var isDead = false;
        Play.Services.Faults.Otherwise = call =>
            isDead && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        Play.Click("HUD_Collect");
        Play.RunUntil(() => Generator.CollectCountDataVar.Value == 1);
        Play.RunFor(1);
        isDead = true;
        Play.SetVovevodur(balance);
        StartAgainAfterTheKill();

        Assert.Equal((balance, 1, false), (Play.Vovevodur, Generator.CollectCountDataVar.Value, Generator.CanCollect));
    }

    /// <summary>
    /// What a collect learns after its village was left reaches the generator's saved record: a refusal clears the balance held,
    /// so that earning as much as the collect elsewhere leaves it still to take; a balance moved while the balance held was being
    /// saved is held anew, so that a game killed as the grant goes judges by the balance it went with.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, -5)]
    public void WhatACollectLearnsAfterItsVillageWasLeftReachesItsSavedRecord(bool movedBeforeTheGrant, int moved)
    {
        var balance = ReadyToCollect();
        var (isArmed, isRefused) = (!movedBeforeTheGrant, false);
        Play.Services.Faults.Otherwise = call =>
        {
            // Refused, the grant either leaves the game playing on or is the last call of one killed as it goes.
            if (isRefused || !isArmed || call != "ExecuteCloudScript")
            {
                return isRefused && movedBeforeTheGrant ? Services.Fault.Refused : Services.Fault.None;
            }

            isRefused = true;
            return Services.Fault.Refused;
        };
        Play.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Play.Click("HUD_Collect");
        Play.Services.Faults.Latency = TimeSpan.Zero;
        TestIsle.GoTo(Play, FrostObjects.Island);
        ScreenManager.CloseAll();
        if (movedBeforeTheGrant)
        {
            Play.SetVovevodur(balance + moved);
            isArmed = true;
        }

        Play.RunUntil(() => isRefused, seconds: 120);
        Play.RunFor(20);
        if (!movedBeforeTheGrant)
        {
            Play.SetVovevodur(balance + moved);
            Play.SettleSaves();
        }

        StartAgainAfterTheKill();

        Assert.Equal((balance + moved, 0, true), (Play.Vovevodur, Generator.CollectCountDataVar.Value, Generator.CanCollect));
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

    /// <summary>
    /// A saved clock of the generator that is no number, or no finite one, is damage: the player is told, and the time reads
    /// as a fresh record's, so the generator that shows itself ready also pays. Such a time read as Ready and never paid.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void AGeneratorsSavedClockThatIsNoNumberIsToldOfAndStillPays(double saved)
    {
        var balance = ReadyToCollect();
        Generator.TimeLastCollectedDataVar.Value = saved;
        Play.SettleSaves();
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);
        var isTold = Play.Module<UserDataModule>().Damaged.Count > 0
            || Play.Logged.Any(line => line.Text.Contains("a value the game never writes"));
        ScreenManager.CloseAll();
        Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
        Play.RunFor(2);
        var shownReady = Scenes.FindAll<VovevodurGeneratorStatusPanel>().Exists(panel => panel.CollectButton.Interactable);
        Play.Click("HUD_Collect");
        Play.RunFor(3);

        Assert.Equal((true, true, balance + 10), (isTold, shownReady, Play.Vovevodur));
        Play.ExpectError("VovevodurGenerator-TimeLastCollected");
    }

    private static VovevodurGenerator Generator =>
        Village.Instance!.Objects.GetObject(VovevodurGenerator.ObjectId)!.Owner.Require<VovevodurGenerator>();

    /// <summary>The generator's record as the backend holds it.</summary>
    private string SavedGeneratorRecord() =>
        Play.CloudData().Values.Single(text => text?.Contains("VovevodurGenerator-CollectCount") == true)!;

    /// <summary>A generator bought a day ago and selected, with everything saved; the balance then.</summary>
    private int ReadyToCollect()
    {
        Play.Buy("Vovevodur", StoreDefinitions.Generator.Id);
        Play.SetStock(VillageResourceType.Food, 9000);
        ComeBackAfter(hours: 24.1);
        Play.Village.SelectionManager.SetSelected(Play.Village.Objects.GetObject(VovevodurGenerator.ObjectId));
        Play.SettleSaves();
        return Play.Vovevodur;
    }
}
