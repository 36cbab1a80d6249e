using System.Globalization;
using Content.Finds;
using Content.Islands.Frost;
using Content.Islands.Main;
using Game.Tests.Marrowfen.InteractiveObjects;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Cracks;
using Marrowfen.Features.Collections;
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Currency;
using Orvane.Localization;
using Screens;

namespace Game.Tests.Marrowfen.Features;

public sealed class CrackTests : ObjectTest
{
    private static Crack First => MainFinds.All.Cracks.MinBy(crack => crack.RechargeMinutes)!;

    private CrackManager Cracks => Game.Village.CrackManager;

    private CollectionFeature Collections => Game.Village.Features.Find<CollectionFeature>()!;

    [Fact]
    public void ACrackOpensAfterItsRechargeStaysOpenThroughARelaunchAndClosesOnTime()
    {
        Skip(First.RechargeMinutes - 1);
        Assert.Empty(Cracks.ActiveCracks);
        Skip(1.1);
        Assert.Equal((First.ID, 1), (Cracks.ActiveCracks.Single(), StageOf(First)));

        Game.ComeBack();
        Skip(First.OpenMinutes - 1);
        Assert.Same(First.Rules, Cracks.GetActiveCrackForPetToExplore());
        Skip(1.1);
        Assert.Equal((0, 0), (Cracks.ActiveCracks.Count, StageOf(First)));
    }

    /// <summary>It keeps the moment it was shown, so a relaunch does not lengthen its open time.</summary>
    [Fact]
    public void ACrackFoundOpenByARelaunchKeepsTheMomentItWasShown()
    {
        Skip(First.RechargeMinutes + 0.1);
        var shown = Cracks.GetCrackData(First.ID)!.LastShown;

        Game.ComeBack(after: TimeSpan.FromMinutes(2));

        Assert.Contains(First.ID, Cracks.ActiveCracks);
        Assert.Equal(shown, Cracks.GetCrackData(First.ID)!.LastShown);
    }

    [Fact]
    public void ACrackNeverShownIsNotFoundOpenByARelaunch()
    {
        Skip(1);
        Game.ComeBack();
        Assert.Empty(Cracks.ActiveCracks);
        Assert.All(MainFinds.All.Cracks, crack => Assert.False(crack.IsOpen.Value));

        Skip(First.RechargeMinutes - 2);
        Assert.Empty(Cracks.ActiveCracks);
        Skip(1.1);
        Assert.Equal(First.ID, Cracks.ActiveCracks.Single());
    }

    /// <summary>A record emptied or mistyped in a damaged document stands for none: the crack is met again as new.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{ "LastShown": "x", "LastClosed": -1 }""")]
    [InlineData("""{ "LastShown": -1, "LastClosed": { "at": 5 } }""")]
    [InlineData("""{ "LastShown": -1, "LastClosed": null }""")]
    [InlineData("[-1, -1]")]
    public void ACrackWhoseSavedRecordWasDamagedOpensARechargeAfterTheLoadWhileTheOthersKeepTheirTimes(string damaged)
    {
        Skip(1);
        var saved = Game.RelaunchAndReadSaves();
        // Locked, or the closing game would write its own document over the damaged one.
        Game.Module<UserDataModule>().LockSave();
        Game.Step(3);
        var document = JObject.Parse(saved[VillageIds.MainIsland]);
        var records = (JObject)document["data"]!["cracks"]!["Cracks"]!;
        var others = records.Properties().Where(record => record.Name != First.ID)
            .Select(record => (record.Name, (double)record.Value["LastClosed"]!)).ToList();
        records[First.ID] = JToken.Parse(damaged);
        Game.PutInCloud(VillageIds.MainIsland, document.ToString(Formatting.None));
        Game.ComeBack();
        Game.ExpectError("cracks");
        Game.Step(3);
        Assert.True(Game.Shows("Save_Damaged_Title".Localize()!), "the player is told that a crack's times were lost");
        Assert.Equal(others, others.Select(other => (other.Name, Cracks.GetCrackData(other.Name)!.LastClosed)));

        Skip(First.RechargeMinutes - 1);
        Assert.Empty(Cracks.ActiveCracks);
        Skip(1.1);
        Assert.Equal(First.ID, Cracks.ActiveCracks.Single());
    }

    [Fact]
    public void ARelaunchTellsOfEachCrackItKnowsAndTheTriggerCommandTellsWhatItDrew()
    {
        var ids = Cracks.GetCrackIds();
        Game.ComeBack();
        Assert.All(ids, id => Assert.Contains(Game.Logged, line =>
            line.Level == LogLevel.Warning && line.Text == $"<color=orange>crack {id} already registered!</color>"));

        CrackManager.CheatCrack();
        var drawn = Game.Logged.Last(line => line.Text.StartsWith("<color=orange>random: ", StringComparison.Ordinal)).Text;
        Assert.Contains(Game.Logged, line => line.Text == $"<color=orange>crackcount: {ids.Count}</color>");
        var index = int.Parse(drawn["<color=orange>random: ".Length..^"</color>".Length], CultureInfo.InvariantCulture);
        Assert.Equal(ids[index], Cracks.ActiveCracks.Single());
    }

    /// <summary>A record kept from a crack no longer on the island: the rebuild after time away names it both ways.</summary>
    [Fact]
    public void TheRebuildOfTheOpenCracksTellsOfARecordWhoseCrackIsGone()
    {
        Cracks.SaveCrack("Gone", new CrackData());

        Cracks.SyncCracksWithDataVars();

        string[] told = ["<color=orange>Crack Gone not found!</color>",
            "<color=orange>Crack Gone is registered but doesn't exist in the repo!</color>"];
        Assert.Equal(told, Game.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text).TakeLast(2));
        Assert.Equal(2, Game.ForgiveErrors("Crack Gone "));
    }

    /// <summary>The same record at a relaunch with no time away: the load names it once, the repository not at all.</summary>
    [Fact]
    public void ALoadTellsOfARecordWhoseCrackIsGoneOnlyAsRegistered()
    {
        Cracks.SaveCrack("Gone", new CrackData());

        Game.ComeBack();

        string[] told = ["<color=orange>Crack Gone is registered but doesn't exist in the repo!</color>"];
        Assert.Equal(told, Game.Logged.Where(line => line is { Level: LogLevel.Error } && line.Text.Contains("Crack Gone "))
            .Select(line => line.Text));
        Game.ForgiveErrors("Crack Gone ");
    }

    [Fact]
    public void AnOpenCracksFlagDoesNotOutliveItsVillage()
    {
        Skip(First.RechargeMinutes + 0.1);
        Assert.True(First.IsOpen.Value);

        Cracks.Cleanup();

        Assert.False(First.IsOpen.Value);
    }

    [Fact]
    public void TwoVillagersAtOneCrackFindOneRewardWhichTheToastTellsOf()
    {
        UsePool(IslandFinds.Currency("TP", 1, 40));
        Skip(First.RechargeMinutes + 0.1);
        HoldStill();
        var before = Game.Stock(VillageResourceType.TechPoints);
        Send(Worker, First);
        Send(Other, First);
        Game.RunFor(12);
        Assert.Equal(before + 40, Game.Stock(VillageResourceType.TechPoints));

        Game.Click("CrackFind");
        Game.RunFor(2.1);
        Assert.True(Game.Shows("x40") && Game.Shows("tech points"));

        // A find that arrives while the toast is leaving brings it back.
        Game.Click("CrackNotif_Okay");
        CrackToast.ShowCrackNotification(new(CrackRewardType.Collectible, "Shells:conch", 1));
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);
        Assert.True(Game.Shows("Gossip Conch") && !Game.Shows("x1"));
        Game.Click("CrackNotif_Okay");
        Game.RunFor(2.1);
        Assert.Empty(Scenes.FindAll<CrackToast>());

        Game.ComeBack();
        Assert.False(First.IsOpen.Value);
    }

    /// <summary>
    /// A find the toast has no picture for keeps the last picture and name but tells its own amount; one whose stash item or
    /// piece is not known leaves the last amount too.
    /// </summary>
    [Theory]
    [InlineData(CrackRewardType.KeyItem, "Key", 1, null)]
    [InlineData(CrackRewardType.Currency, "Shells", 3, "x3")]
    [InlineData(CrackRewardType.Resource, "NoSuchItem", 5, "x40")]
    [InlineData(CrackRewardType.Collectible, "Shells:none", 1, "x40")]
    public void AFindTheToastHasNoPictureForKeepsTheLastOne(CrackRewardType type, string id, int amount, string? told)
    {
        CrackToast.ShowCrackNotification(new(CrackRewardType.Currency, "TP", 40));
        CrackToast.ShowCrackNotification(new(type, id, amount));
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);

        var amountLabel = Scenes.FindAll<CrackToast>().Single().ResourceAmount;
        Assert.True(Game.Shows("tech points"));
        Assert.Equal(told, amountLabel.Owner.IsActive ? amountLabel.Text : null);
    }

    [Theory]
    [InlineData(1, "tech point", null)]
    [InlineData(2, "tech points", "x2")]
    public void TheToastNamesOneOrManyAndTellsTheAmountFromTwo(int amount, string name, string? told)
    {
        CrackToast.ShowCrackNotification(new(CrackRewardType.Currency, "TP", amount));
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);

        var toast = Scenes.FindAll<CrackToast>().Single();
        var amountLabel = toast.ResourceAmount;
        Assert.Equal((name, told), (toast.ResourceName.Text, amountLabel.Owner.IsActive ? amountLabel.Text : null));
    }

    [Fact]
    public void ASecondFindBringsTheToastInAfreshFromTheEdge()
    {
        CrackToast.ShowCrackNotification(new(CrackRewardType.Currency, "TP", 40));
        var toast = Scenes.FindAll<CrackToast>().Single();
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);

        CrackToast.ShowCrackNotification(new(CrackRewardType.Currency, "FD", 2));
        Assert.Equal((100f, true), (toast.AnimationTransform.AnchoredPosition.X, toast.ExclamationPoint.IsActive));
        Game.RunFor(1.1);
        Assert.Equal((0f, "food"), (toast.AnimationTransform.AnchoredPosition.X, toast.ResourceName.Text));
    }

    [Fact]
    public void TheToastHearsNoTapWhileItSlidesAndEachOfTheWindowsSlidesLastsTwoSeconds()
    {
        CrackToast.ShowCrackNotification(new(CrackRewardType.Currency, "TP", 40));
        var toast = Scenes.FindAll<CrackToast>().Single();

        // Tapped on its way in, the icon loses its mark but does not bring out the window.
        Game.Click("CrackFind");
        Assert.InRange(toast.AnimationTransform.AnchoredPosition.X, 1, 99);
        Assert.False(toast.ExclamationPoint.IsActive);
        Game.RunFor(1.1);
        Assert.Equal((0f, false), (toast.AnimationTransform.AnchoredPosition.X, toast.WindowHolder.IsActive));

        Game.Click("CrackFind");
        Game.RunFor(1.5);
        Assert.Equal(-toast.WindowWidth, toast.AnimationTransform.AnchoredPosition.X);
        Game.Click("CrackNotif_Okay");
        Game.RunFor(0.6);
        Assert.Equal(-toast.WindowWidth, toast.AnimationTransform.AnchoredPosition.X);

        Game.Click("CrackNotif_Okay");
        Game.RunFor(1.5);
        Assert.True(toast.Owner.IsActive);
        Game.RunFor(0.6);
        Assert.False(toast.Owner.IsActive);
    }

    [Fact]
    public void APoolWithNothingEligibleClosesTheCrackAndPaysNothing()
    {
        var food = IslandFinds.Currency("FD", 1, 50);
        UsePool(food with { Weight = 0 }, food with { Day = 1 },
            food with { TriggerRequired = "Never" }, food with { CollectibleRequired = "a:b" });
        Skip(First.RechargeMinutes + 0.1);
        var before = Game.Stock(VillageResourceType.Food);

        Assert.False(Cracks.ExploreCrack(First.ID));
        Assert.Null(Cracks.PetExploreCrack(First.ID, showReward: true));
        Assert.Equal((false, before), (First.IsOpen.Value, Game.Stock(VillageResourceType.Food)));
    }

    /// <summary>The find is in the store before the toast tells of it, so what the player sees rise is gone by then.</summary>
    [Fact]
    public void TheLemursFindIsStoredBeforeItsToastAppearsAndTheToastAddsNothingMore()
    {
        UsePool(IslandFinds.Currency("TP", 1, 150));
        CrackManager.CheatClearCracks();
        CrackManager.CheatCrack();
        var techPoints = Game.Village.ResourceManager.GetResource(VillageResourceType.TechPoints)!;
        var (last, rises) = (techPoints.Amount, new List<(int Rise, bool Told)>());
        techPoints.OnModified += _ => (rises, last) = ([.. rises, (techPoints.Amount - last, Told())], techPoints.Amount);

        Game.RunUntil(Told, seconds: 90);
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);
        Assert.True(Game.Shows("x150") && Game.Shows("tech points"));
        Game.Click("CrackNotif_Okay");
        Game.RunFor(3);

        Assert.Equal((150, false), rises.Single(rise => rise.Rise == 150));
        Assert.False(Cracks.ActiveCracks.Count > 0 || First.IsOpen.Value);

        static bool Told() => Scenes.FindAll<CrackToast>().Any(toast => toast.Owner.IsActive);
    }

    // The crack is closed in memory and its find granted in a request of its own, and nothing asks for the closing to be
    // saved: a find of tech points is saved with the points, but one of vovevodur leaves the stamp to the village's next
    // save. A game that dies once the grant has landed, or is even closed in good order, must still start again with the
    // crack closed, and the find paid once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameKilledOrClosedJustAfterACracksVovevodurWereGrantedFindsItClosed(bool dies)
    {
        UsePool(IslandFinds.Currency(VirtualCurrency.Vovevodur, 1, 7));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        var balance = Game.Vovevodur;
        var granted = false;
        Game.Services.Faults.Otherwise = call =>
        {
            var isDead = granted && dies;
            granted |= call == Playtest.Payment;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Assert.True(Cracks.ExploreCrack(First.ID));
        var closed = Cracks.GetCrackData(First.ID)!.LastClosed;
        Game.RunUntil(() => granted);
        if (dies)
        {
            Game.DieAfterSaving();
            Game.ForgiveErrors("");
        }
        else
        {
            Game.SettleSaves();
        }

        Game.Relaunch();
        Game.EnterVillage();
        Game.RunFor(1);

        Assert.Equal((balance + 7, closed), (Game.Vovevodur, Cracks.GetCrackData(First.ID)!.LastClosed));
    }

    // A grant the backend refuses is lost, but the crack it came from stays closed: the closing was saved before the grant
    // went, so the find cannot be tried again by starting the game over.
    [Fact]
    public void ACrackWhoseVovevodurGrantIsRefusedStaysClosed()
    {
        UsePool(IslandFinds.Currency(VirtualCurrency.Vovevodur, 1, 7));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        var balance = Game.Vovevodur;
        Game.Services.Faults.Otherwise = call => call == Playtest.Payment ? Services.Fault.Refused : Services.Fault.None;
        Assert.True(Cracks.ExploreCrack(First.ID));
        var closed = Cracks.GetCrackData(First.ID)!.LastClosed;
        Game.RunFor(5);
        Game.ForgiveErrors("");
        Game.Services.Faults.Otherwise = _ => Services.Fault.None;
        Game.SettleSaves();

        Game.Relaunch();
        Game.EnterVillage();
        Game.RunFor(1);

        Assert.Equal((balance, closed), (Game.Vovevodur, Cracks.GetCrackData(First.ID)!.LastClosed));
    }

    // A find of vovevodur waits for the closing to be saved, and is told of and reported only once its grant has gone: while
    // the saves fail nothing is announced, and once one lands the grant goes first, then the report and the toast.
    [Fact]
    public void AVillagersFindOfVovevodurIsToldOfOnlyOnceItsGrantHasGone()
    {
        UsePool(IslandFinds.Currency(VirtualCurrency.Vovevodur, 1, 7));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        var balance = Game.Vovevodur;
        var (isSavingRefused, order) = (true, new List<string>());
        Game.Services.Faults.Otherwise = call =>
        {
            order.AddRange(call == Playtest.Payment ? ["grant"] : []);
            return isSavingRefused && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        };
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, _) =>
            order.AddRange(name == "ZKW.ECONOMY.CRACK_VILLAGER" ? ["report"] : []);

        Assert.True(Cracks.ExploreCrack(First.ID));
        Game.RunFor(5);
        Assert.Equal((false, balance), (Told(), Game.Vovevodur));
        Assert.Empty(order);
        Game.ForgiveErrors("");

        isSavingRefused = false;
        Game.RunUntil(() => Told() && order.Count == 2, seconds: 30);
        Assert.Equal(["grant", "report"], order);
        Game.RunFor(5);
        Assert.Equal(balance + 7, Game.Vovevodur);

        static bool Told() => Scenes.FindAll<CrackToast>().Any(toast => toast.Owner.IsActive);
    }

    // The saves fail until the player has sailed on, so the grant, and the report and the toast after it, come on Frost: the
    // report still names the island whose crack was explored, and the toast shows on the island open then.
    [Fact]
    public void AVillagersFindGrantedAfterSailingOnIsReportedForTheIslandOfItsCrack()
    {
        UsePool(IslandFinds.Currency(VirtualCurrency.Vovevodur, 1, 7));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        var (isSavingRefused, villages) = (true, new List<object?>());
        Game.Services.Faults.Otherwise = call =>
            isSavingRefused && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            villages.AddRange(name == "ZKW.ECONOMY.CRACK_VILLAGER" ? [payload?["village"]] : []);

        Assert.True(Cracks.ExploreCrack(First.ID));
        Game.RunFor(2);
        TestIsle.GoTo(Game, FrostObjects.Island);
        Assert.Empty(villages);
        isSavingRefused = false;
        Game.RunUntil(() => villages.Count > 0 && Told(), seconds: 30);
        Game.ForgiveErrors("");

        Assert.Equal([VillageIds.MainIsland], villages);
        Assert.Equal(FrostObjects.Island, Game.Village.VillageId);
        Game.RunFor(1.5);
        Game.Click("CrackFind");
        Game.RunFor(2.1);
        Assert.True(Game.Shows("x7"));

        static bool Told() => Scenes.FindAll<CrackToast>().Any(toast => toast.Owner.IsActive);
    }

    // A blank pays nothing and so saves nothing of its own: the closing alone must be saved, or a relaunch within the open
    // time finds the crack open to be explored again.
    [Fact]
    public void AVillagersBlankFindIsSavedClosedThroughARelaunch()
    {
        UsePool(IslandFinds.Blank(1));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        Assert.False(Cracks.ExploreCrack(First.ID));
        var closed = Cracks.GetCrackData(First.ID)!.LastClosed;
        Game.SettleSaves();

        Game.Relaunch();
        Game.EnterVillage();
        Game.RunFor(1);

        Assert.Equal((false, closed), (First.IsOpen.Value, Cracks.GetCrackData(First.ID)!.LastClosed));
    }

    // A pet's find is granted at once, saves or no saves: only a villager's waits for the closing to land.
    [Fact]
    public void APetsFindOfVovevodurIsGrantedAtOnceWhileTheSavesFail()
    {
        UsePool(IslandFinds.Currency(VirtualCurrency.Vovevodur, 1, 7));
        Skip(First.RechargeMinutes + 0.1);
        Game.SettleSaves();
        var balance = Game.Vovevodur;
        Game.Services.Faults.Otherwise = call => call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        Cracks.SetDataModified();

        Assert.NotNull(Cracks.PetExploreCrack(First.ID, showReward: false));
        Game.RunFor(5);
        Game.ForgiveErrors("");

        Assert.Equal(balance + 7, Game.Vovevodur);
    }

    [Fact]
    public void APetNeverDrawsABlankAndLeavesTheClosingStampAlone()
    {
        UsePool(IslandFinds.Blank(1_000_000), IslandFinds.Material(Twine, 1, 3));
        Skip(1);
        var closed = Cracks.GetCrackData(First.ID)!.LastClosed;

        Assert.Equal(CrackExploringPetType.Lemur, Cracks.PetExploreCrack(First.ID, showReward: false)!.PetType);
        Assert.Equal((3, closed), (Game.InStash(Twine.Id), Cracks.GetCrackData(First.ID)!.LastClosed));
        Assert.False(Cracks.ExploreCrack(First.ID));
        Assert.Equal(3, Game.InStash(Twine.Id));
    }

    /// <summary>The crack's times are moved back rather than the clock on, so that no age slice passes meanwhile.</summary>
    [Fact]
    public void AFlagTheIslandHoldsKeepsItsCrackFromOpening()
    {
        var record = Cracks.GetCrackData(First.ID)!;
        var longAgo = record.LastShown = record.LastClosed = -First.Rules.RechargeTime;
        First.IsOpen.Value = true;
        Game.Step(3);
        Assert.Equal((0, longAgo), (Cracks.ActiveCracks.Count, record.LastShown));

        First.IsOpen.Value = false;
        Game.Step(3);
        Assert.Equal(First.ID, Cracks.ActiveCracks.Single());
    }

    [Fact]
    public void AFindWithoutAmountsPaysOne()
    {
        UsePool(IslandFinds.Currency("TP", 1));
        var before = Game.Stock(VillageResourceType.TechPoints);

        Assert.True(Cracks.ExploreCrack(First.ID));
        Assert.Equal(1, Cracks.PetExploreCrack(First.ID, showReward: false)!.Amount);
        Assert.Equal(before + 2, Game.Stock(VillageResourceType.TechPoints));
    }

    /// <summary>With only pieces asked for, the pool holds the pieces still missing from collections that are shown.</summary>
    [Fact]
    public void OnlyMissingPiecesOfShownCollectionsAreEligibleWhenOnlyPiecesAreAskedFor()
    {
        var piece = MainFinds.Shells.Items[0];
        UsePool(IslandFinds.Currency("TP", 1, 5), IslandFinds.Piece(piece, 1));
        var pool = CrackRewardPoolRepo.Instance!;
        pool.ToggleCollectionRewardOnly();
        List<int> eligible = [pool.GetAvailableRewards().Count];

        Collections.SetAvailability(false);
        eligible.Add(pool.GetAvailableRewards().Count);
        Collections.SetAvailability(true);
        Collections.SetCollected(piece.Page, piece.Id, true);
        eligible.Add(pool.GetAvailableRewards().Count);
        pool.ToggleCollectionRewardOnly();
        eligible.Add(pool.GetAvailableRewards().Count);

        Assert.Equal([1, 0, 0, 1], eligible);
    }

    [Fact]
    public void EveryPieceOfEveryCollectionCanBeFoundAndNoneTwice()
    {
        var finds = MainFinds.All;
        List<string> found = [];
        Collections.ItemCollected += piece => found.Add(piece!.Id);
        foreach (var keepsake in finds.Keepsakes)
        {
            Send(Worker, keepsake);
            Game.RunUntil(() => keepsake.IsTaken.Value);
        }

        Skip(First.RechargeMinutes + 0.1);
        CrackRewardPoolRepo.Instance!.ToggleCollectionRewardOnly();
        for (var tries = 0; tries < 40; tries++)
        {
            Cracks.ExploreCrack(First.ID);
        }

        Assert.Equal(finds.Collections.SelectMany(group => group.Items).Select(piece => piece.Id).Order(), found.Order());
        Game.ComeBack();
        Assert.All(finds.Collections.SelectMany(group => group.Items),
            piece => Assert.True(Collections.IsCollected(piece.Page, piece.Id)));
    }

    [Fact]
    public void AKeepsakeWhosePieceIsAlreadyKeptLiesThereNoMore()
    {
        var (keepsake, piece) = (MainFinds.All.Keepsakes[0], MainFinds.Shells.Items[0]);
        bool Lies() => keepsake.Definition.Placed!.Owner.FindChild("Look")!.IsActive;
        Assert.True(Lies());

        Collections.SetCollected(piece.Page, piece.Id, true);
        Game.Step(4);

        Assert.False(Lies());
        Game.ComeBack();
        Assert.False(Lies());
    }

    private void UsePool(params CrackRewardPoolItem[] pool)
    {
        CrackRewardPoolRepo.Instance!.Owner.Destroy();
        Game.Step();
        Scenes.Spawn(new SceneObject("Pool").With(new CrackRewardPoolRepo { Pool = pool }));
    }

    private void Skip(double minutes)
    {
        Player.Instance.WorldTime.Cheat_AddSeconds(minutes * 60 * Game.Village.GameSettings.Time.SimTimeMultiplier);
        Game.RunFor(1);
        ScreenManager.CloseAll();
    }
}
