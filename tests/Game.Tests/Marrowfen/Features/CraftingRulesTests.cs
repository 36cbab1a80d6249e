using Content.Crafting;
using Content.Islands.Frost;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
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
            station.SetItem(0, Items.Clay.Id);
            station.SetItem(1, Items.Clay.Id);
            station.StartCrafting();
        }

        List<string> answers = [];
        Func<Station, Action?, Action<string>?, bool> pay =
            skips ? crafting.SkipCraftingTime : crafting.UnlockStationWithVovevodur;
        bool Ask() => pay(station, () => answers.Add("paid"), _ => answers.Add("failed"));
        bool IsBought() => skips ? station.IsCollectable() : station.State == CraftingStationState.Ready;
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
        station.SetItem(0, Items.Clay.Id);
        station.SetItem(1, Items.Clay.Id);
        station.StartCrafting();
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
        game.SetVovevodur(100);
        var station = game.Crafting.GetStation(skips ? 0 : 1)!;
        if (skips)
        {
            station.SetItem(0, Items.Clay.Id);
            station.SetItem(1, Items.Clay.Id);
            station.StartCrafting();
        }

        game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Assert.True(Pay(station));
        game.Services.Faults.Latency = TimeSpan.Zero;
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
        game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Assert.True(game.Crafting.UnlockStationWithVovevodur(game.Crafting.GetStation(1)!, null, null));
        game.Services.Faults.Latency = TimeSpan.Zero;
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
    // is left as that visit saved it.
    [Fact]
    public void ASkipAnsweredAwayAfterTheCraftingWasCollectedLeavesTheStationAsSaved()
    {
        using var game = new Playtest().StartVillage();
        game.SetVovevodur(100);
        var station = game.Crafting.GetStation(0)!;
        station.SetItem(0, Items.Clay.Id);
        station.SetItem(1, Items.Clay.Id);
        station.StartCrafting();
        game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Assert.True(game.Crafting.SkipCraftingTime(station, null, null));
        game.Services.Faults.Latency = TimeSpan.Zero;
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

        Assert.Equal((96, planted), (game.Vovevodur, userData.GetDataForKey("MainIsland")));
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

        game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Assert.True(skips
            ? game.Crafting.SkipCraftingTime(station, null, null)
            : game.Crafting.UnlockStationWithVovevodur(station, null, null));
        game.Services.Faults.Latency = TimeSpan.Zero;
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

        static void StartClay(Station crafted)
        {
            crafted.SetItem(0, Items.Clay.Id);
            crafted.SetItem(1, Items.Clay.Id);
            crafted.StartCrafting();
        }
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
