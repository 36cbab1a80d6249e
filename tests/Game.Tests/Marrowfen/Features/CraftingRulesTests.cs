using Content.Crafting;
using Content.Islands.Frost;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Orvane.Persistence;
using Screens;
using Screens.Crafting;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class CraftingRulesTests
{
    [Theory]
    [InlineData(5, 5, 1, false, 5)]
    [InlineData(5, 5, -1, true, 4)]
    [InlineData(5, 3, 10, true, 5)]
    [InlineData(0, 0, 1, false, 0)]
    [InlineData(-1, 0, -1, true, 0)]
    [InlineData(-1, int.MaxValue, 1, true, int.MaxValue)]
    public void ACountStaysWithinItsLimitAndOnlyAnAcceptedChangeDiscoversIt(
        int limit, int count, int delta, bool accepted, int after)
    {
        var saves = 0;
        var item = new StashItem(new() { Id = "x", Limit = limit }, new() { Count = count }, () => saves++);

        Assert.Equal(accepted, item.ModifyCount(delta));
        Assert.Equal((after, accepted, accepted ? 1 : 0), (item.Count, item.Discovered, saves));
    }

    [Fact]
    public void GatheredItemsComeFirstAndAPageNeverMixesCategories()
    {
        var items = "combo normal combo normal normal odd combo".Split(' ')
            .Select((page, index) => new StashItem(new() { Id = $"{index}", Page = page }, new(), () => { }));

        var pages = CraftingStashItemCollection.CreatePages(items, itemsPerPage: 2);

        Assert.Equal(["13", "4", "02", "5", "6"], pages.Select(page => string.Concat(page.Select(item => item.Id))));
    }

    [Fact]
    public void SlotsSwapAndReturnWithoutLosingAUnitAndCloseOnceCraftingStarts()
    {
        using var game = new Playtest().StartVillage();
        var (crafting, station) = (game.Crafting, game.Crafting.GetStation(0)!);
        var (water, clay, vine) = (Stocked(game, Items.Water, 1), Stocked(game, Items.Clay, 1), Stocked(game, Items.Vine, 1));

        Assert.False(crafting.MoveItemFromStashToStation(vine, crafting.GetStation(1)!));
        Assert.True(crafting.MoveItemFromStashToStation(vine));
        Assert.False(crafting.MoveItemFromStashToStation(vine));
        Assert.False(station.StartCrafting());
        Assert.True(crafting.MoveItemFromStashToStation(water, station, slotIndex: 0));
        Assert.True(crafting.MoveItemFromStashToStation(clay));
        Assert.Equal((0, 0, 1), (water.Count, clay.Count, vine.Count));
        Assert.Same(Items.Pot, station.ComboDefinition!.Result);

        Assert.True(station.StartCrafting());
        Assert.False(crafting.ReturnItemFromStationToStash(station, 0));
        Assert.Equal(CraftingResult.ResultType.NotReady, crafting.CollectCraftedItemFromStation(station).Type);
        foreach (var (secondsLeft, price) in ((int, int)[])[(101, 3), (99, 2), (20, 1), (0, 1)])
        {
            station.AddSeconds(secondsLeft - (float)station.GetRealWorldSecondsRemaining());
            Assert.Equal(price, station.GetVovevodurCostToSkip());
        }
    }

    [Fact]
    public void AReadyStationCollectsNothingAndAnOpenOneIsNotBoughtOpen()
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var (crafting, station) = (game.Crafting, game.Crafting.GetStation(0)!);
        station.SetItem(0, Items.Vine.Id);
        station.SetItem(1, Items.Vine.Id);

        var result = crafting.CollectCraftedItemFromStation(station);
        Assert.Equal(
            (CraftingResult.ResultType.NotReady, CraftingStationState.Ready, Items.Vine.Id, Items.Vine.Id, 0),
            (result.Type, station.State, station.GetItem(0), station.GetItem(1), game.InStash(Items.Rope.Id)));

        Assert.False(crafting.UnlockStationWithVovevodur(station, null, null));
        game.RunFor(1);
        Assert.Equal(100, game.Vovevodur);
        Assert.Contains(game.Logged, line => line.Text == "CraftingFeature: trying to unlock a station that's alredy unlocked.");
    }

    [Fact]
    public void MovingAndReturningASlotsItemEachTellTheListenersOnceMoreThanTheirSteps()
    {
        using var game = new Playtest().StartVillage();
        var (crafting, station) = (game.Crafting, game.Crafting.GetStation(0)!);
        var (water, clay) = (Stocked(game, Items.Water, 1), Stocked(game, Items.Clay, 1));
        crafting.MoveItemFromStashToStation(water, station, slotIndex: 0);
        var changes = 0;
        crafting.OnModified += () => changes++;

        // The slot's old item back, the slot, the new item out, and the move itself.
        Assert.True(crafting.MoveItemFromStashToStation(clay, station, slotIndex: 0));
        Assert.Equal(4, changes);
        // The slot, the item back, and the return itself.
        Assert.True(crafting.ReturnItemFromStationToStash(station, 0));
        Assert.Equal(7, changes);
        Assert.False(crafting.ReturnItemFromStationToStash(station, 0));
        Assert.Equal((7, 1, 1), (changes, water.Count, clay.Count));
    }

    [Fact]
    public void ACraftSurvivesRelaunchesRunsWhileAwayAndIsCollectedOnce()
    {
        using var game = new Playtest().StartVillage();
        game.RunFor(1);
        var vine = Stocked(game, Items.Vine, 3);
        game.Crafting.MoveItemFromStashToStation(vine);
        game.ComeBack();
        game.Crafting.MoveItemFromStashToStation(game.Crafting.GetStashItem(vine.Id)!);
        Assert.True(game.Crafting.GetStation(0)!.StartCrafting());

        game.ComeBack();
        Assert.InRange(game.Crafting.GetStation(0)!.GetRealWorldSecondsRemaining(), 20, 60);
        game.ComeBack(TimeSpan.FromMinutes(2));
        game.Crafting.CollectCraftedItemFromStation(game.Crafting.GetStation(0)!);
        game.ComeBack();
        game.Crafting.CollectCraftedItemFromStation(game.Crafting.GetStation(0)!);

        Assert.Equal((1, 1), (game.InStash(vine.Id), game.InStash(Items.Rope.Id)));
    }

    [Fact]
    public void AnOlderSaveGainsItemsButNotStationsAndTheScreenShowsThoseItHas()
    {
        using var game = new Playtest().StartVillage();
        var id = game.Village.VillageId;
        var document = JObject.Parse(game.RelaunchAndReadSaves()[id]);
        document.SelectToken("..crafting")!.Replace(JObject.Parse(
            """
            { "stations": [{ "s": "Crafting", "i": ["vine", "vine"], "t": 0 }], "stash": [{ "i": "gone", "c": 4, "d": true }] }
            """));
        game.RelaunchWithSaves((id, document.ToString()));
        game.EnterVillage();

        game.Crafting.Launch();
        game.Click("Action");
        game.Click("Reward_Collect");

        Assert.Equal((1, 1), (game.Crafting.GetStationsCount(), game.InStash(Items.Rope.Id)));
        Assert.False(game.CanClick("Crafting_Unlock"));
        Assert.Contains("\"gone\"", game.RelaunchAndReadSaves()[id]);
    }

    /// <summary>The damaged station was crafting clay and the damaged stash record held clay.</summary>
    [Theory]
    [InlineData("null", "null")]
    [InlineData("""{ "s": "Crafting", "i": ["clay", "clay"], "t": "x" }""", """{ "i": "clay", "c": "x", "d": true }""")]
    [InlineData("""{ "s": "Crafting", "i": ["clay", "clay"], "t": {} }""", """{ "i": "clay", "c": { "n": 4 }, "d": true }""")]
    [InlineData("""{ "s": "Baking", "i": ["clay", "clay"], "t": 5 }""", """{ "i": "clay", "c": 4, "d": "yes" }""")]
    [InlineData("""{ "s": "Crafting", "i": "clay", "t": 5 }""", """{ "i": null, "c": 4, "d": true }""")]
    public void ADamagedRecordInTheSavedStashOrStationsIsDroppedAndToldOfWhileTheRestIsKept(string station, string stash)
    {
        using var game = new Playtest().StartVillage();
        var id = game.Village.VillageId;
        var document = JObject.Parse(game.RelaunchAndReadSaves()[id]);
        document.SelectToken("..crafting")!.Replace(JObject.Parse(
            $$"""
            {
              "stations": [{ "s": "Ready", "i": ["vine", ""], "t": 0 }, {{station}}],
              "stash": [{{stash}}, { "i": "vine", "c": 4, "d": true }]
            }
            """));
        game.RelaunchWithSaves((id, document.ToString()));
        game.EnterVillage();
        game.ExpectError("crafting");

        var (kept, fresh) = (game.Crafting.GetStation(0)!, game.Crafting.GetStation(1)!);
        Assert.Equal((2, 4, "vine"), (game.Crafting.GetStationsCount(), game.InStash("vine"), kept.GetItem(0)));
        Assert.Equal((CraftingStationState.Locked, "", 0), (fresh.State, fresh.GetItem(0), game.InStash("clay")));
        var saved = JObject.Parse(game.RelaunchAndReadSaves()[id]).SelectToken("..crafting")!;
        Assert.DoesNotContain(saved.SelectTokens("$.*[*]"), record => record.Type == JTokenType.Null);
        Assert.Equal(4, GameJson.FromToken<CraftingData>(saved).Stash.Single(record => record.ItemId == "vine").Count);
    }

    /// <summary>The second station was paid for and holds clay; the stash held four vines.</summary>
    [Theory]
    [InlineData("stash", "5")]
    [InlineData("stash", """{ "i": "vine", "c": 4, "d": true }""")]
    [InlineData("stations", """{ "s": "Ready", "i": ["clay", ""], "t": 0 }""")]
    [InlineData("stations", "\"x\"")]
    [InlineData("stations", "null")]
    public void ATornListInTheSavedCraftingSectionIsToldOfAndTheOtherListIsKept(string list, string torn)
    {
        using var game = new Playtest().StartVillage();
        var id = game.Village.VillageId;
        var document = JObject.Parse(game.RelaunchAndReadSaves()[id]);
        var section = JObject.Parse(
            """
            {
              "stations": [
                { "s": "Ready", "i": ["", ""], "t": 0 },
                { "s": "Ready", "i": ["clay", ""], "t": 0 },
                { "s": "Locked", "i": ["", ""], "t": 0 }
              ],
              "stash": [{ "i": "vine", "c": 4, "d": true }]
            }
            """);
        section[list] = JToken.Parse(torn);
        document.SelectToken("..crafting")!.Replace(section);
        game.RelaunchWithSaves((id, document.ToString()));
        game.EnterVillage();
        game.ExpectError("crafting");

        var stations = Enumerable.Range(0, game.Crafting.GetStationsCount()).Select(game.Crafting.GetStation).ToList();
        var (paid, vines) = list == "stash" ? ((CraftingStationState.Ready, "clay"), 0) : ((CraftingStationState.Locked, ""), 4);
        Assert.Equal((3, paid, vines), (stations.Count, (stations[1]!.State, stations[1]!.GetItem(0)), game.InStash("vine")));
        Assert.Equal(CraftingStationState.Ready, stations[0]!.State);
        var saved = GameJson.FromToken<CraftingData>(JObject.Parse(game.RelaunchAndReadSaves()[id]).SelectToken("..crafting")!);
        Assert.Equal((3, vines), (saved.Stations.Count, saved.Stash.Single(record => record.ItemId == "vine").Count));
    }

    /// <summary>
    /// The stash held three clay, the balance is 100, and a sound unlock of the second station saved at 125 is kept beside
    /// some rows: its fall of 25 shows it landed.
    /// </summary>
    [Theory]
    [InlineData("\"torn\"", false)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": "x", "vovevodurBefore": 125 }]""", false)]
    [InlineData("""[null, UNLOCK]""", true)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": 2147483647, "vovevodurBefore": 125 }, UNLOCK]""", true)]
    [InlineData("""[{ "buys": "regrowth", "price": 25, "vovevodurBefore": 125 }]""", false)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": 0, "vovevodurBefore": 125 }]""", false)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": -25, "vovevodurBefore": 75 }]""", false)]
    [InlineData("""[{ "buys": "bake", "for": "1", "price": 25, "vovevodurBefore": 125 }]""", false)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": 25 }]""", false)]
    [InlineData("""[{ "buys": "unlock", "for": "1", "price": 25, "vovevodurBefore": -75 }]""", false)]
    [InlineData("""[{ "buys": "unlock", "for": "9", "price": 25, "vovevodurBefore": 125 }, UNLOCK]""", true)]
    public void ADamagedSpendInTheSavedCraftingIsToldOfAndDroppedWhileTheRestIsKept(string spends, bool isUnlocked)
    {
        using var game = new Playtest().StartVillage();
        var id = EnterWithSavedSpends(game, spends.Replace(
            "UNLOCK", """{ "buys": "unlock", "for": "1", "price": 25, "vovevodurBefore": 125 }"""));
        game.ExpectError("crafting");

        Assert.Equal((3, 100, isUnlocked), (game.InStash(Items.Clay.Id), game.Vovevodur,
            game.Crafting.GetStation(1)!.State == CraftingStationState.Ready));
        Assert.Null(JObject.Parse(game.RelaunchAndReadSaves()[id]).SelectToken("..crafting")!["spends"]);
    }

    /// <summary>
    /// A regrowth saved for no object there is, or for one that never grows back, names an unknown target: the balance fell
    /// by its price, but nothing can be handed over, so the player is told, and the stash beside it is kept.
    /// </summary>
    [Theory]
    [InlineData("NoSuchPatch")]
    [InlineData("VovevodurGenerator")]
    public void ARegrowthSavedForAnUnknownTargetIsToldOfAndDroppedWhileTheRestIsKept(string target)
    {
        using var game = new Playtest().StartVillage();
        var id = EnterWithSavedSpends(
            game, $$"""[{ "buys": "regrowth", "for": "{{target}}", "price": 25, "vovevodurBefore": 125 }]""");
        var isTold = Scenes.FindAll<GenericAlert>().Exists(alert =>
            alert.TitleText.Text == "Save_Damaged_Title".Localize() && ScreenManager.IsScreenActive(alert));
        game.ForgiveErrors(target);

        Assert.Equal((true, 3, 100), (isTold, game.InStash(Items.Clay.Id), game.Vovevodur));
        Assert.Null(JObject.Parse(game.RelaunchAndReadSaves()[id]).SelectToken("..crafting")!["spends"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStationIsPaidForOnceHoweverOftenItIsAskedAndNotAtAllWhenThePaymentFails(bool skips)
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var (crafting, station) = (game.Crafting, game.Crafting.GetStation(skips ? 0 : 1)!);
        if (skips)
        {
            StartClay(station);
        }

        List<string> answers = [];
        Func<Station, Action?, Action<string>?, bool> pay =
            skips ? crafting.SkipCraftingTime : crafting.UnlockStationWithVovevodur;
        bool Ask() => pay(station, () => answers.Add("paid"), _ => answers.Add("failed"));
        bool IsBought() => skips ? station.IsCollectable() : station.State == CraftingStationState.Ready;
        game.SettleSaves();
        game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        game.Services.Faults.Fail(Playtest.Payment, times: 1);

        Assert.True(Ask());
        game.RunFor(4);
        Assert.Equal((100, false), (game.Vovevodur, IsBought()));

        Assert.Equal((true, false), (Ask(), Ask()));
        game.RunFor(4);
        Assert.False(Ask());
        Assert.Equal(["failed", "paid"], answers);
        Assert.Equal((skips ? 96 : 75, true), (game.Vovevodur, IsBought()));

        // Answered, the station is no longer being paid for: its next crafting can be skipped.
        crafting.CollectCraftedItemFromStation(station);
        StartClay(station);
        Assert.True(crafting.SkipCraftingTime(station, null, null));
        game.RunFor(4);
        Assert.True(station.IsCollectable());
    }

    // The answer comes while the player is away, or once the village is open again with a station of its own.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AStationPaidForIsKeptWhenTheAnswerComesAfterTheVillageWasLeft(bool skips, bool backBeforeTheAnswer)
    {
        using var game = new Playtest().StartVillage();
        var station = StationToPay(game, skips);

        game.AnswerPaymentsAMinuteLate();
        Assert.True(Pay(station));
        TestIsle.GoTo(game, FrostObjects.Island);
        game.RunFor(backBeforeTheAnswer ? 5 : 65);
        TestIsle.GoTo(game, VillageState.FirstVillageScene);

        // The reopened village's station is another object, and is not paid for again while the answer is on its way.
        Assert.False(backBeforeTheAnswer && Pay(game.Crafting.GetStation(skips ? 0 : 1)!));
        game.RunFor(backBeforeTheAnswer ? 65 : 0);

        station = game.Crafting.GetStation(skips ? 0 : 1)!;
        Assert.Equal((skips ? 96 : 75, true), (game.Vovevodur,
            skips ? station.IsCollectable() : station.State == CraftingStationState.Ready));

        // Asked of the feature of the village that is open now.
        bool Pay(Station paidFor) => skips
            ? game.Crafting.SkipCraftingTime(paidFor, null, null)
            : game.Crafting.UnlockStationWithVovevodur(paidFor, null, null);
    }

    // The game dies around the charge of a station's unlock or skip, and starts again: what the balance shows was paid for is
    // kept, and nothing else is given. "charged": dead once the charge has landed, before what it bought was saved. "unsent":
    // dead as the charge goes, after the spend was saved. "refused": the charge is refused, and the game dies a second
    // later, before the next start sees a balance down by the price for another reason. "stamping": a grant lands while the
    // spend is being saved, and the game dies as the charge goes. "moved": the balance moves by 7 from elsewhere between the
    // death after the charge and the next start, which cannot tell, and keeps what may have been paid for.
    [Theory]
    [InlineData(false, "charged", 75, true)]
    [InlineData(true, "charged", 96, true)]
    [InlineData(false, "unsent", 100, false)]
    [InlineData(true, "unsent", 100, false)]
    [InlineData(false, "refused", 75, false)]
    [InlineData(true, "refused", 96, false)]
    [InlineData(false, "stamping", 110, false)]
    [InlineData(true, "moved", 103, true)]
    public void AGameKilledAroundAStationsChargeKeepsWhatWasPaidForAndNothingElse(
        bool skips, string window, int vovevodur, bool isBought)
    {
        using var game = new Playtest().StartVillage();
        var station = StationToPay(game, skips);

        game.SettleSaves();
        var (price, charges, isDead) = (skips ? 4 : 25, 0, false);
        var faults = game.Services.Faults;
        faults.OperationStarted += call => faults.Latency =
            window == "stamping" && call == "UpdateUserData" ? TimeSpan.FromSeconds(2) : TimeSpan.Zero;
        faults.Otherwise = call =>
        {
            var wasDead = isDead;
            var isCharge = call == Playtest.Payment && ++charges == (window == "stamping" ? 2 : 1);
            isDead |= isCharge && window != "refused";
            return wasDead || (isCharge && window is "unsent" or "refused" or "stamping") ? Services.Fault.Refused
                : Services.Fault.None;
        };
        Assert.True(skips
            ? game.Crafting.SkipCraftingTime(station, null, null)
            : game.Crafting.UnlockStationWithVovevodur(station, null, null));
        if (window == "stamping")
        {
            game.Module<CurrencyModule>().ModifyCurrencyBalance("LS", 10, null, null);
        }

        game.RunUntil(() => charges == (window == "stamping" ? 2 : 1));
        if (window == "refused")
        {
            game.RunFor(1);
            isDead = true;
        }

        game.DieAfterSaving();
        game.ForgiveErrors("");
        game.Relaunch();
        game.ToMainMenu();
        game.SetVovevodur(window switch { "refused" => 100 - price, "moved" => 100 - price + 7, _ => game.Vovevodur });
        game.EnterVillage();
        game.RunFor(3);

        station = game.Crafting.GetStation(skips ? 0 : 1)!;
        Assert.Equal((vovevodur, isBought), (game.Vovevodur,
            skips ? station.IsCollectable() : station.State == CraftingStationState.Ready));
    }

    /// <summary>
    /// Spends saved by a game that died ("buys for price vovevodurBefore"), judged at the next opening; the first station is
    /// crafting and the second locked.
    /// The fall is taken from the spend stamped last, the others having waited for their answers then; a fall that two
    /// choices make hands over both; a skip for a station that is not crafting buys nothing. What is handed over is reported
    /// as a live purchase is, with its price.
    /// </summary>
    [Theory]
    [InlineData("unlock 1 25 130, skip 0 4 110", 106, true, false, "SKIPPED_CRAFTING_TIME 4")]
    [InlineData("unlock 1 25 100, skip 0 25 100", 75, true, true, "STATION_UNLOCKED, SKIPPED_CRAFTING_TIME 25")]
    [InlineData("skip 1 4 104", 100, false, false, "")]
    public void SpendsLeftByAGameThatDiedAreJudgedByTheFallSinceTheLastStamp(
        string spends, int vovevodur, bool isSkipped, bool isUnlocked, string reported)
    {
        using var game = new Playtest().StartVillage();
        var station = game.Crafting.GetStation(0)!;
        StartClay(station);
        game.SettleSaves();
        var id = game.Village.VillageId;
        var document = JObject.Parse(game.RelaunchAndReadSaves()[id]);
        ((JObject)document.SelectToken("..crafting")!)["spends"] = GameJson.ToToken(spends.Split(", ")
            .Select(spend => spend.Split(' ') is [var buys, var target, var price, var before]
                ? new CraftingSpendData(buys, target, int.Parse(price), int.Parse(before))
                : throw new ArgumentException(spend))
            .ToList());
        game.RelaunchWithSaves((id, document.ToString()));
        game.SetVovevodur(vovevodur);
        game.EnterVillage();
        game.RunFor(3);
        game.ForgiveErrors("cannot be told");

        Assert.Equal((vovevodur, isSkipped, isUnlocked), (game.Vovevodur, game.Crafting.GetStation(0)!.IsCollectable(),
            game.Crafting.GetStation(1)!.State == CraftingStationState.Ready));
        const string Prefix = "ZKW.CRAFTING.";
        Assert.Equal(reported, string.Join(", ", game.Journal("crm", "event")
            .Where(entry => ((string)entry["name"]!).StartsWith(Prefix, StringComparison.Ordinal)
                && (string)entry["name"]! != $"{Prefix}RESOURCE_CRAFTED")
            .Select(entry => $"{((string)entry["name"]!)[Prefix.Length..]} {entry["data"]?["VovevodurSpent"]}".TrimEnd())));
    }

    // The save that clears the spend along with what it bought goes at once: a game that dies a second on has
    // no spend in its cloud copy.
    [Theory]
    [InlineData(false, 75)]
    [InlineData(true, 96)]
    public void AStationPaidForIsClearedFromTheCloudCopyAtOnce(bool skips, int vovevodur)
    {
        using var game = new Playtest().StartVillage();
        var station = StationToPay(game, skips);

        game.SettleSaves();
        Assert.True(skips
            ? game.Crafting.SkipCraftingTime(station, null, null)
            : game.Crafting.UnlockStationWithVovevodur(station, null, null));

        Assert.Null(game.SpendsSavedOnceTheBalanceIs(vovevodur));
    }

    // Saves fail from the moment a skip or an unlock is pressed until what it buys has come some other way: the crafting
    // finished on its own, here or in the village left meanwhile, or the station unlocked by other means. Once saves land
    // again, the charge does not go for a press that would buy nothing, which is refused, its spend cleared in a save at once.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void APressWhosePurchaseCameSomeOtherWayWhileItsSaveWaitedIsNotCharged(bool skips, bool leaves)
    {
        using var game = new Playtest().StartVillage();
        var station = StationToPay(game, skips);

        game.SettleSaves();
        var (charges, savesFail, answers) = (0, true, new List<string>());
        game.Services.Faults.Otherwise = call =>
        {
            charges += call == Playtest.Payment ? 1 : 0;
            return savesFail && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        };
        game.ForgiveErrors("");
        Assert.True(skips
            ? game.Crafting.SkipCraftingTime(station, () => answers.Add("paid"), _ => answers.Add("refused"))
            : game.Crafting.UnlockStationWithVovevodur(station, () => answers.Add("paid"), _ => answers.Add("refused")));
        var remaining = skips ? station.GetRealWorldSecondsRemaining() : 0;
        if (leaves)
        {
            TestIsle.GoTo(game, FrostObjects.Island);
        }

        game.RunFor(remaining + 5);
        if (!skips)
        {
            station.UnlockStation();
        }

        game.ForgiveErrors("");
        savesFail = false;
        game.RunUntil(() => answers.Count > 0);
        game.RunFor(1);

        var saved = JObject.Parse(game.Module<UserDataModule>().GetDataForKey("MainIsland")).SelectToken("data.crafting")!;
        Assert.Equal((100, 0, "refused", null), (game.Vovevodur, charges, answers.Single(), saved["spends"]));
        Assert.True(leaves || (skips ? station.IsCollectable() : station.State == CraftingStationState.Ready));
    }

    // A skip and an unlock go together, and the game dies once the skip's charge has landed, and the unlock's too or not:
    // the fall in the balance is the sum of what landed, which is kept, and nothing is left of either in the saved crafting.
    [Theory]
    [InlineData(true, 71)]
    [InlineData(false, 96)]
    public void AGameKilledAroundTwoChargesKeepsWhatTheFallInTheBalancePaidFor(bool unlockLands, int vovevodur)
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var (skipped, unlocked) = (game.Crafting.GetStation(0)!, game.Crafting.GetStation(1)!);
        StartClay(skipped);
        game.SettleSaves();
        var charges = 0;
        game.Services.Faults.Otherwise = call =>
            charges >= 2 || (call == Playtest.Payment && ++charges == 2 && !unlockLands) ? Services.Fault.Refused
                : Services.Fault.None;
        Assert.True(game.Crafting.SkipCraftingTime(skipped, null, null));
        Assert.True(game.Crafting.UnlockStationWithVovevodur(unlocked, null, null));
        game.RunUntil(() => charges == 2);
        game.DieAfterSaving();
        game.ForgiveErrors("");
        game.Relaunch();
        game.EnterVillage();
        game.RunFor(3);

        (skipped, unlocked) = (game.Crafting.GetStation(0)!, game.Crafting.GetStation(1)!);
        Assert.Equal((vovevodur, true, unlockLands), (game.Vovevodur, skipped.IsCollectable(),
            unlocked.State == CraftingStationState.Ready));
        var saved = JObject.Parse(game.RelaunchAndReadSaves()["MainIsland"]).SelectToken("data.crafting")!;
        Assert.Null(saved["spends"]);
    }

    // A station paid for after its village was left whose saved crafting does not read, or that was never saved, is logged as
    // lost, and the document is left as it was for its load to tell of. One saved as unlocked already is left as it was saved,
    // with what a newer build may have written into it.
    [Theory]
    [InlineData("[]", "What station 1 was paid for is lost")]
    [InlineData("\"torn\"", "What station 1 was paid for is lost")]
    [InlineData(null, "has no saved document")]
    [InlineData("""{"stations":[{"s":"Ready","i":["",""],"t":0.0},{"s":"Ready","i":["",""],"t":0.0,"newer":1}]}""", null)]
    public void AStationPaidForAfterItsVillageWasLeftWritesNothingWhereNothingReadsOrChanges(string? crafting, string? logged)
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        game.AnswerPaymentsAMinuteLate();
        Assert.True(game.Crafting.UnlockStationWithVovevodur(game.Crafting.GetStation(1)!, null, null));
        TestIsle.GoTo(game, FrostObjects.Island);
        var userData = game.Module<UserDataModule>();
        var document = JObject.Parse(userData.GetDataForKey("MainIsland"));
        document["data"]!["crafting"] = crafting is null ? null : JToken.Parse(crafting);
        var planted = crafting is null ? "" : document.ToString(Newtonsoft.Json.Formatting.None);
        userData.SetDataForKey("MainIsland", crafting is null ? null : new Planted(planted));

        game.RunFor(65);

        if (logged is not null)
        {
            game.ExpectError(logged);
        }

        Assert.Equal(planted, userData.GetDataForKey("MainIsland"));
    }

    // The skip's answer comes after a second visit on which the crafting was sped up and collected: the station's saved record
    // is left as that visit saved it, and only the record of the spend goes.
    [Fact]
    public void ASkipAnsweredAwayAfterTheCraftingWasCollectedLeavesTheStationAsSaved()
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var station = game.Crafting.GetStation(0)!;
        StartClay(station);
        game.AnswerPaymentsAMinuteLate();
        Assert.True(game.Crafting.SkipCraftingTime(station, null, null));
        TestIsle.GoTo(game, FrostObjects.Island);
        TestIsle.GoTo(game, VillageState.FirstVillageScene);
        station = game.Crafting.GetStation(0)!;
        station.AddSeconds(-(float)station.GetRealWorldSecondsRemaining() - 1);
        Assert.NotEqual(CraftingResult.ResultType.NotReady, game.Crafting.CollectCraftedItemFromStation(station).Type);
        game.RunFor(2);
        TestIsle.GoTo(game, FrostObjects.Island);
        game.SettleSaves();
        var userData = game.Module<UserDataModule>();
        var document = JObject.Parse(userData.GetDataForKey("MainIsland"));
        document["data"]!["crafting"]!["stations"]![0]!["newer"] = 1;
        var planted = document.ToString(Newtonsoft.Json.Formatting.None);
        userData.SetDataForKey("MainIsland", new Planted(planted));

        game.RunFor(65);

        // Only the answered spend goes from it.
        var answered = JObject.Parse(planted);
        answered.SelectToken("data.crafting.spends")!.Parent!.Remove();
        Assert.Equal(
            (96, answered.ToString(Newtonsoft.Json.Formatting.None)), (game.Vovevodur, userData.GetDataForKey("MainIsland")));
    }

    // A second visit before the answer changed the stash and another station: the late answer changes the paid one alone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStationPaidForAfterASecondVisitKeepsWhatThatVisitSaved(bool skips)
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var (paid, other) = skips ? (0, 1) : (1, 0);
        var station = game.Crafting.GetStation(paid)!;
        if (skips)
        {
            StartClay(station);
        }

        game.AnswerPaymentsAMinuteLate();
        Assert.True(skips
            ? game.Crafting.SkipCraftingTime(station, null, null)
            : game.Crafting.UnlockStationWithVovevodur(station, null, null));
        TestIsle.GoTo(game, FrostObjects.Island);
        TestIsle.GoTo(game, VillageState.FirstVillageScene);
        game.Crafting.ModifyStashItem(Items.Salt.Id, 3);
        var salt = game.InStash(Items.Salt.Id);
        if (skips)
        {
            Assert.True(game.Crafting.UnlockStationWithVovevodur(game.Crafting.GetStation(other)!, null, null));
        }
        else
        {
            StartClay(game.Crafting.GetStation(other)!);
        }

        game.RunFor(2);
        TestIsle.GoTo(game, FrostObjects.Island);
        game.RunFor(65);
        TestIsle.GoTo(game, VillageState.FirstVillageScene);
        game.ComeBack();

        var (paidFor, changed) = (game.Crafting.GetStation(paid)!, game.Crafting.GetStation(other)!);
        Assert.Equal(
            (skips ? 71 : 75, salt, true, skips ? CraftingStationState.Ready : CraftingStationState.Crafting),
            (game.Vovevodur, game.InStash(Items.Salt.Id),
                skips ? paidFor.IsCollectable() : paidFor.State == CraftingStationState.Ready, changed.State));
    }

    [Fact]
    public void ADeveloperCanOpenTheHutAndTheCryptAndCraftByCommand()
    {
        using var game = new Playtest().StartVillage();
        CraftingCheats.RepairCraftingHut();
        CraftingCheats.RepairCrypt();
        CraftingCheats.AddItemToStash("vine");
        CraftingCheats.AddItemToStation("vine");
        CraftingCheats.AddItemToStation("vine");
        CraftingCheats.Craft();
        CraftingCheats.SkipWithVovevodur();
        game.RunFor(3);
        CraftingCheats.Collect();

        Assert.Equal((8, 1), (game.InStash("vine"), game.InStash("rope")));
        Assert.True(game.Crafting.IsAvailable && game.Village.Features.Find<CryptFeature>()!.IsAvailable);
    }

    /// <summary>Enters the village again with three clay in the stash, the spends given saved and a balance of 100.</summary>
    /// <returns>The village's id.</returns>
    private static string EnterWithSavedSpends(Playtest game, string spends)
    {
        var id = game.Village.VillageId;
        var document = JObject.Parse(game.RelaunchAndReadSaves()[id]);
        var section = (JObject)document.SelectToken("..crafting")!;
        section["stash"] = JArray.Parse("""[{ "i": "clay", "c": 3, "d": true }]""");
        section["spends"] = JToken.Parse(spends);
        game.RelaunchWithSaves((id, document.ToString()));
        game.ToMainMenu();
        game.SetVovevodur(100);
        game.EnterVillage();
        game.RunFor(3);
        return id;
    }

    /// <summary>The balance is 100; the station to pay for is the first, crafting clay, for a skip, or else the second.</summary>
    private static Station StationToPay(Playtest game, bool skips)
    {
        game.SetVovevodur(100);
        var station = game.Crafting.GetStation(skips ? 0 : 1)!;
        if (skips)
        {
            StartClay(station);
        }

        return station;
    }

    private static void StartClay(Station crafted)
    {
        crafted.SetItem(0, Items.Clay.Id);
        crafted.SetItem(1, Items.Clay.Id);
        crafted.StartCrafting();
    }

    private static StashItem Stocked(Playtest game, CraftingItemDefinition item, int count)
    {
        game.Crafting.ModifyStashItem(item.Id, count);
        return game.Crafting.GetStashItem(item.Id)!;
    }

    private sealed class Planted(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}
