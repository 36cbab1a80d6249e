using Content.Crafting;
using Content.Islands.Frost;
using Content.Islands.Main;
using Game.Tests.Marrowfen.Villages;
using Marrowfen;
using Marrowfen.Features.Crafting;
using Marrowfen.Puzzles;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Data;
using Orvane.Persistence;
using Screens;
using Screens.Puzzles;
using States;
using static Marrowfen.ComparisonType;
using static Marrowfen.Puzzles.PuzzleQuestion;

namespace Game.Tests.Marrowfen.Puzzles;

public sealed class PuzzleRuleTests : IDisposable
{
    private const string Payment = "ExecuteCloudScript";
    private static readonly LogicStatement Yes = new();
    private static readonly LogicStatement No = new() { Comparison = NE };

    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);

    private PuzzleManager Manager => _game.Village.PuzzleManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStatementReadsItsSubjectAndCountsAMissingOneAsNothing()
    {
        var crafting = _game.Village.Features.Find<CraftingFeature>()!;
        crafting.ModifyStashItem(Items.Clay.Id, 3);
        crafting.ModifyStashItem(Items.Salt.Id, -1);
        _game.Village.StatisticsManager.SetTrigger("Dawn");
        (LogicStatement Statement, bool Holds)[] table =
        [
            (Ask("clay_resource", Count, GE, 3), true),
            (Ask("clay_resource", Count, GT, 3), false),
            (Ask("salt_resource", Discovered, EQ, 7), true),
            (Ask("kelp_resource", Discovered, EQ), false),
            (Ask("unheard_resource", Discovered, NE), true),
            (Ask("Dawn_trigger", Discovered, EQ), true),
            (Ask("Dusk_trigger", Discovered, EQ), false),
            (Ask("Dawn_trigger", Count, EQ, 0), true),
            (Ask("no_such_collection", Discovered, EQ), false),
            (Ask("onepart_collection", Discovered, EQ, 0), true),
            (Ask("FirePit", Exists, LT), true),
            (Ask("FirePit", Exists, NE), false),
            (Ask("Nowhere", Exists, NE), true),
            (new() { InteractiveObject = MainObjects.Shrine, Question = Exists }, true),
            (new() { Data = new BoolData { Value = true }, IntegerValue = 0 }, true),
            (new() { Data = new IntData { Value = 4 }, Comparison = LT, IntegerValue = 4 }, false),
            (new() { Data = new StringData { Value = "ant" }, Comparison = LT, TextValue = "bee" }, true),
            (new() { Data = new DoubleData { Value = 5 }, IntegerValue = 5 }, false),
        ];

        Assert.All(table, row => Assert.Equal(row.Holds, PuzzleManager.CheckLogicCondition(Manager[0], row.Statement)));
    }

    [Fact]
    public void AStepNeedsAllItsAndsAndOneOfItsOrs()
    {
        var puzzle = Place(
            new(),
            new() { AndConditions = [Yes, No] },
            new() { AndConditions = [Yes], OrConditions = [No, No] },
            new() { AndConditions = [Yes], OrConditions = [No, Yes] },
            new() { AndConditions = [No], OrConditions = [Yes] });

        Assert.Equal(
            [false, true, false, false, true, false, false],
            Enumerable.Range(-1, 7).Select(step => PuzzleManager.CheckPuzzleStepCondition(puzzle, step)));
    }

    [Fact]
    public void ProgressFollowsTheFactsUpAndDownUntilAllHoldAtOnceAndThenIsKept()
    {
        var (first, second) = (new BoolData(), new BoolData());
        var puzzle = Place(When(first), When(second) with { CompletionEvent = "LAST" });
        var waitingRewards = Check(() => { });
        Assert.False(puzzle.IsActive());

        Check(() => first.Value = true);
        Assert.Equal((true, 0.5f), (puzzle.IsActive(), puzzle.GetProgress()));
        Check(() => first.Value = false);
        Assert.Equal((true, 0f), (puzzle.IsActive(), puzzle.GetProgress()));
        Check(() => second.Value = true);
        Assert.False(puzzle.IsDone());

        Assert.Equal(waitingRewards + 1, Check(() => first.Value = true));
        Assert.False(_game.Village.StatisticsManager.HasTrigger("Riddled"));
        Check(() => first.Value = false);
        Assert.True(_game.Village.StatisticsManager.HasTrigger("Riddled"));
        Assert.Equal(1, puzzle.GetProgress());

        // Finishing reports every step a second time.
        string[] steps = ["ZKW.PUZZLE.STEP_COMPLETED", "ZKW.PUZZLE.RIDDLE_STEP_LAST"];
        _game.Step(4);
        Assert.Equal(
            [.. steps, .. steps, "ZKW.PUZZLE.RIDDLE_COMPLETE"],
            _game.Journal("crm", "event").Select(entry => (string)entry["name"]!).Where(name => name.StartsWith("ZKW.PUZZLE")));

        _game.ComeBack();
        Assert.True(Manager.IsPuzzleCompleted("Riddle"));
        Assert.False(Manager.IsPuzzleCompleted("SweetWater"));
        Assert.True(Place(When(new BoolData())).IsDone());
    }

    [Fact]
    public void ARewardIsPaidOnceHoweverOftenItIsAskedForAndAgainAfterAFailure()
    {
        var (puzzle, balance, paid) = (Place(new PuzzleDefinition.Step()), _game.Vovevodur, 0);
        puzzle.Award(() => paid++);
        _game.WaitForScreen<PuzzleCompleteScreen>();
        Assert.Equal(0, paid);

        _game.Services.Faults.Fail(Payment, times: 1);
        puzzle.Award(() => paid++);
        _game.RunFor(2);
        Assert.Equal((0, false), (paid, puzzle.IsAwarded()));

        puzzle.Award(() => paid++);
        puzzle.Award(() => paid++);
        _game.RunFor(2);
        _game.ComeBack();
        Place(new PuzzleDefinition.Step()).Award(() => paid++);
        _game.RunFor(2);

        Assert.Equal((1, balance + 7), (paid, _game.Vovevodur));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardAnsweredAfterTheVillageWasLeftIsKeptAndPaidOnce(bool backBeforeTheAnswer)
    {
        var (balance, reopened) = (AskForTheRewardAndLeave(), (PuzzleObject?)null);
        if (backBeforeTheAnswer)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
            _game.Step(2);
            reopened = Place(new PuzzleDefinition.Step());
            Assert.False(reopened.Award(null));
        }

        _game.RunFor(65);
        Assert.True(reopened?.IsAwarded() ?? true, "the open village's puzzle takes the reward when it comes");
        TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        _game.ComeBack();
        var puzzle = Place(new PuzzleDefinition.Step());
        _game.Step(2);
        Assert.Equal((true, false, balance + 7), (puzzle.IsAwarded(), puzzle.Award(null), _game.Vovevodur));
    }

    // A torn page lost the puzzle's saved record before the answer came: the paid reward is kept as finished all the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardAnsweredAfterItsSavedRecordWasLostIsKeptAndPaidOnce(bool backBeforeTheAnswer)
    {
        var balance = AskForTheRewardAndLeave();
        var userData = _game.Module<UserDataModule>();
        var document = JObject.Parse(userData.GetDataForKey("MainIsland"));
        ((JArray)document["data"]!["puzzles"]!["p"]!).Single(record => (string?)record["id"] == "Riddle").Remove();
        userData.SetDataForKey("MainIsland", new Planted(document.ToString()));
        if (backBeforeTheAnswer)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        }

        _game.RunFor(65);
        TestIsle.GoTo(_game, FrostObjects.Island);
        TestIsle.GoTo(_game, VillageState.FirstVillageScene);

        // A step that never holds: the record alone says the puzzle was finished.
        var puzzle = Place(When(new BoolData()));
        _game.RunFor(3);
        ScreenManager.CloseAll();
        var (done, awarded, again) = (puzzle.IsDone(), puzzle.IsAwarded(), puzzle.Award(null));
        _game.RunFor(2);
        Assert.Equal((true, true, false, balance + 7), (done, awarded, again, _game.Vovevodur));
    }

    // A late reward whose village's saved puzzles were torn keeps the torn text for the load to tell of; a list saved as null
    // is the one the puzzles have before the first registers, and takes the paid record. A record that holds the reward paid
    // already is left as it was saved, with what a newer build may have written into it.
    [Theory]
    [InlineData("""{"p":null}""", true, false)]
    [InlineData("""{"p":"torn"}""", false, true)]
    [InlineData("[]", false, true)]
    [InlineData("""{"p":[{"id":"Riddle","st":true,"fi":true,"r":true,"s":[],"e":[],"newer":1}]}""", false, false)]
    [InlineData("""{"p":[{"id":"Riddle","st":true,"fi":true,"r":false,"s":[],"e":[]}]}""", true, false)]
    [InlineData("""{"p":[{"id":"Riddle","st":true,"fi":false,"r":true,"s":[],"e":[]}]}""", true, false)]
    [InlineData("""{"p":[{"id":"Riddle","st":false,"fi":true,"r":true,"s":[],"e":[]}]}""", true, false)]
    public void ARewardAnsweredAfterTheVillageWasLeftWritesOnlyIntoPuzzlesThatRead(string puzzles, bool written, bool toldOf)
    {
        AskForTheRewardAndLeave();
        var userData = _game.Module<UserDataModule>();
        var document = JObject.Parse(userData.GetDataForKey("MainIsland"));
        document["data"]!["puzzles"] = JToken.Parse(puzzles);
        var planted = document.ToString(Formatting.None);
        userData.SetDataForKey("MainIsland", new Planted(planted));

        _game.RunFor(65);

        var saved = userData.GetDataForKey("MainIsland");
        Assert.Equal(written, saved != planted);
        const string paid = """{"id":"Riddle","st":true,"fi":true,"r":true""";
        Assert.True(saved == planted || saved.Contains(paid, StringComparison.Ordinal));
        Assert.Equal(toldOf ? 1 : 0, _game.ForgiveErrors("The reward paid for Riddle is not recorded"));
    }

    // The answer for one puzzle keeps what a later visit saved of another: it is neither lost nor paid for twice.
    [Fact]
    public void ARewardAnsweredAwayAfterASecondVisitKeepsWhatThatVisitSaved()
    {
        var balance = AskForTheRewardAndLeave();
        TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        var other = PlaceOther();
        _game.WaitForScreen<PuzzleCompleteScreen>();
        ScreenManager.CloseAll();
        Assert.True(other.Award(null));
        _game.RunFor(2);
        TestIsle.GoTo(_game, FrostObjects.Island);
        _game.RunFor(65);

        TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        _game.ComeBack();
        (var puzzle, other) = (Place(new PuzzleDefinition.Step()), PlaceOther());
        _game.RunFor(3);
        ScreenManager.CloseAll();
        var (awarded, again) = ((puzzle.IsAwarded(), other.IsAwarded()), puzzle.Award(null) || other.Award(null));
        _game.RunFor(2);
        Assert.Equal(((true, true), false, balance + 14), (awarded, again, _game.Vovevodur));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"id": "Slipway", "st": "half"}""")]
    [InlineData("""{"id": "Slipway", "s": "all"}""")]
    public void ADamagedRecordAmongTheSavedPuzzlesIsToldOfAndEveryPuzzleStillGoesOn(string damaged)
    {
        var document = JObject.Parse(_game.RelaunchAndReadSaves()["MainIsland"]);
        document["data"]!["puzzles"] =
            JObject.Parse($$"""{"p": [{{damaged}}, {"id": "SweetWater", "st": true, "fi": true, "r": true}]}""");
        _game.RelaunchWithSaves(("MainIsland", document.ToString()));
        _game.EnterVillage();
        _game.ExpectError("puzzles");
        _game.RunFor(3);

        var puzzles = Enumerable.Range(0, Manager.PuzzleCount).Select(index => Manager[index]).ToList();
        Assert.Equal(12, puzzles.Count);
        Assert.Equal((true, true), (Manager.IsPuzzleCompleted("SweetWater"), puzzles.Single(p => p.ID == "SweetWater").IsAwarded()));
        Assert.True(Manager.IsPuzzleCompleted("FirstFire"), "a lost record begins again from what the village holds");
        var saved = JObject.Parse(_game.RelaunchAndReadSaves()["MainIsland"])["data"]!["puzzles"]!["p"]!;
        Assert.Equal(puzzles.Select(p => p.ID).Order(), saved.Select(record => (string)record["id"]!).Order());
    }

    /// <summary>Finishes the puzzle, asks for its reward with an answer a minute away, and sails off.</summary>
    /// <returns>The balance before the reward.</returns>
    private int AskForTheRewardAndLeave()
    {
        var (puzzle, balance) = (Place(new PuzzleDefinition.Step()), _game.Vovevodur);
        _game.WaitForScreen<PuzzleCompleteScreen>();
        ScreenManager.CloseAll();
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(60);
        Assert.True(puzzle.Award(null));
        _game.Services.Faults.Latency = TimeSpan.Zero;
        TestIsle.GoTo(_game, FrostObjects.Island);
        return balance;
    }

    private static LogicStatement Ask(string subject, PuzzleQuestion question, ComparisonType comparison, int value = 0) =>
        new() { ObjectName = subject, Question = question, Comparison = comparison, IntegerValue = value };

    private static PuzzleDefinition.Step When(BoolData flag) => new() { AndConditions = [new() { Data = flag }] };

    /// <summary>Makes one check after a change, and counts the rewards that are waiting.</summary>
    private int Check(Action change)
    {
        change();
        Manager.CheckPuzzles();
        return Manager.GetRewardCountCache();
    }

    private PuzzleObject PlaceOther() => _game.Village.Owner.Add(new PuzzleObject
    {
        Definition = new()
        {
            ID = "Other",
            PuzzleNumber = 98,
            DisplayName = "Puzzles/FirstFire",
            Steps = [new PuzzleDefinition.Step()],
            VovevodurReward = 7,
        },
    });

    private PuzzleObject Place(params PuzzleDefinition.Step[] steps) => _game.Village.Owner.Add(new PuzzleObject
    {
        Definition = new()
        {
            ID = "Riddle",
            PuzzleNumber = 99,
            DisplayName = "Puzzles/FirstFire",
            Steps = steps,
            VovevodurReward = 7,
            TriggerOnComplete = "Riddled",
        },
    });

    private sealed class Planted(string text) : ISaveable
    {
        public string ToJson() => text;
    }
}
