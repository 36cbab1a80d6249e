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
using Screens.SceneLoading;
using Services.Backend.Calls;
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
        _game.SettleSaves();
        Assert.Equal(["id", "st", "fi", "r", "s", "e"], SavedRecord("Riddle").Properties().Select(member => member.Name));
    }

    /// <summary>
    /// The backend grants the reward in a request of its own: a game that dies once the grant has landed must not start
    /// again with the puzzle finished but not rewarded, to pay it again.
    /// </summary>
    [Fact]
    public void AGameKilledJustAfterARewardWasGrantedDoesNotPayItAgain()
    {
        var (puzzle, balance) = (Place(new PuzzleDefinition.Step()), _game.Vovevodur);
        _game.WaitForScreen<PuzzleCompleteScreen>();
        ScreenManager.CloseAll();
        _game.SettleSaves();
        var granted = false;
        _game.Services.Faults.Otherwise = call =>
        {
            var isDead = granted;
            granted |= call == Payment;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Assert.True(puzzle.Award(null));
        _game.RunUntil(() => granted);
        _game.DieAfterSaving();
        _game.ForgiveErrors("");
        _game.Relaunch();
        _game.EnterVillage();

        var reopened = Place(new PuzzleDefinition.Step());
        _game.Step(2);
        ScreenManager.CloseAll();
        var again = reopened.Award(null);
        _game.RunFor(2);
        Assert.Equal((true, false, balance + 7), (reopened.IsAwarded(), again, _game.Vovevodur));
    }

    public enum Kill
    {
        BeforeTheGrantWent,
        BeforeTheGrantWentThenASpendBeforeItsPuzzleOpens,
        BeforeTheGrantWentThenUncollectedASpendAndARelaunch,
        AfterARefusalAndASpend,
        AfterAGrantAndASpend,
        AfterAGrantWhoseBalanceMovedFirst,
        AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeft,
        AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeftAndReopened,
        AfterAGrantAndAMoveElsewhere,
        AfterASpendAGrantAndASoftRestart,
    }

    /// <summary>
    /// The balance saved with the reward before its grant goes tells the next start whether it landed. A game that dies before
    /// the grant went, or after a refusal and a spend, leaves the reward to collect; one that dies a moment after the grant
    /// and a spend as large as the reward has it recorded already; a balance moved by an answer while the
    /// record's save was on its way is saved again before the grant goes; a balance moved behind the game's back cannot tell,
    /// and the reward is let go with a warning rather than paid twice.
    /// </summary>
    [Theory]
    [InlineData(Kill.BeforeTheGrantWent, true, 7)]
    [InlineData(Kill.BeforeTheGrantWentThenASpendBeforeItsPuzzleOpens, true, 4)]
    [InlineData(Kill.BeforeTheGrantWentThenUncollectedASpendAndARelaunch, true, 4)]
    [InlineData(Kill.AfterARefusalAndASpend, true, 2)]
    [InlineData(Kill.AfterAGrantAndASpend, false, 0)]
    [InlineData(Kill.AfterAGrantWhoseBalanceMovedFirst, false, 0)]
    [InlineData(Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeft, false, 0)]
    [InlineData(Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeftAndReopened, false, 0)]
    [InlineData(Kill.AfterAGrantAndAMoveElsewhere, false, 12)]
    [InlineData(Kill.AfterASpendAGrantAndASoftRestart, false, 2)]
    public void AGameKilledAroundARewardsGrantPaysItExactlyOnce(Kill kill, bool collectableAgain, int gained)
    {
        var (puzzle, balance) = (Place(new PuzzleDefinition.Step()), _game.Vovevodur);
        if (kill == Kill.AfterASpendAGrantAndASoftRestart)
        {
            // Spent after this start's balance was taken: the restart takes it again.
            _game.SetVovevodur(balance - 5);
        }

        _game.WaitForScreen<PuzzleCompleteScreen>();
        ScreenManager.CloseAll();
        _game.SettleSaves();

        // Dead as the grant goes, just before or just after the backend has it: nothing the game sends after that lands.
        var faults = _game.Services.Faults;
        var sailsOff = kill is Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeft
            or Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeftAndReopened;
        var (isDead, savesRefused) = (false, sailsOff || kill is Kill.AfterAGrantWhoseBalanceMovedFirst);
        faults.Otherwise = call =>
        {
            if (savesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            var wasDead = isDead;
            isDead |= call == Payment && kill is not (Kill.AfterARefusalAndASpend or Kill.AfterAGrantAndASpend);
            var isBeforeTheGrant = kill.ToString().StartsWith(nameof(Kill.BeforeTheGrantWent), StringComparison.Ordinal);
            return wasDead || (isDead && isBeforeTheGrant) ? Services.Fault.Refused : Services.Fault.None;
        };
        if (kill == Kill.AfterARefusalAndASpend)
        {
            faults.Fail(Payment, times: 1);
        }

        Assert.True(puzzle.Award(null));
        switch (kill)
        {
            case Kill.AfterARefusalAndASpend or Kill.AfterAGrantAndASpend:
                _game.RunFor(1);
                _game.SetVovevodur(_game.Vovevodur - (kill == Kill.AfterAGrantAndASpend ? 7 : 5));
                faults.Otherwise = _ => Services.Fault.Refused;
                _game.RunFor(1);
                break;
            case Kill.AfterAGrantWhoseBalanceMovedFirst or Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeft
                or Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeftAndReopened:
                // Spent as much as the reward while the record cannot be saved, perhaps sailing off meanwhile, and perhaps
                // straight back; the grant goes once it can.
                _game.RunFor(1);
                _game.SetVovevodur(balance - 7);
                if (sailsOff)
                {
                    TestIsle.GoTo(_game, FrostObjects.Island);
                }

                if (kill == Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeftAndReopened)
                {
                    TestIsle.GoTo(_game, VillageState.FirstVillageScene);
                }

                savesRefused = false;
                _game.RunUntil(() => isDead);
                _game.RunFor(20);
                break;
            default:
                _game.RunUntil(() => isDead);
                _game.RunFor(20);
                break;
        }

        if (kill == Kill.AfterAGrantAndAMoveElsewhere)
        {
            var dead = faults.Otherwise;
            faults.Otherwise = null;
            _game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = 5 }));
            faults.Otherwise = dead;
        }

        if (kill == Kill.AfterASpendAGrantAndASoftRestart)
        {
            // Back to the menu and Play again; the saves as the restart begins are as dead as the rest.
            SceneLoader.ReloadGame();
            faults.Otherwise = null;
            _game.ForgiveErrors("");
            _game.AfterRestart().Click("Play");
            _game.WaitForVillage();
            ScreenManager.CloseAll();
        }
        else
        {
            _game.Close();
            _game.ForgiveErrors("");
            faults.Otherwise = null;
            _game.Relaunch();
            _game.EnterVillage();
        }

        if (kill == Kill.AfterAGrantWhoseBalanceMovedFirstAndItsVillageLeft)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        }

        // A spend before the puzzle's record is read, or after it was judged and left uncollected, is no grant landing.
        if (kill == Kill.BeforeTheGrantWentThenASpendBeforeItsPuzzleOpens)
        {
            _game.SetVovevodur(_game.Vovevodur - 3);
        }

        var reopened = Place(new PuzzleDefinition.Step());
        _game.Step(2);
        if (kill == Kill.BeforeTheGrantWentThenUncollectedASpendAndARelaunch)
        {
            _game.SetVovevodur(_game.Vovevodur - 3);
            _game.Relaunch();
            _game.EnterVillage();
            reopened = Place(new PuzzleDefinition.Step());
            _game.Step(2);
        }

        ScreenManager.CloseAll();
        var again = reopened.Award(null);
        _game.RunFor(2);

        Assert.Equal((true, collectableAgain, balance + gained), (reopened.IsAwarded(), again, _game.Vovevodur));
        Assert.Equal(
            kill == Kill.AfterAGrantAndAMoveElsewhere,
            _game.Logged.Any(line => line.Text.Contains("cannot be told, and the reward is let go")));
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
        _game.SettleSaves();
        Assert.Equal(["id", "st", "fi", "r", "s", "e"], SavedRecord("Riddle").Properties().Select(member => member.Name));
        TestIsle.GoTo(_game, VillageState.FirstVillageScene);
        _game.ComeBack();
        var puzzle = Place(new PuzzleDefinition.Step());
        _game.Step(2);
        Assert.Equal((true, false, balance + 7), (puzzle.IsAwarded(), puzzle.Award(null), _game.Vovevodur));
    }

    // Refused after the village was left, the grant leaves no balance behind to judge it by, in the left village's document or
    // in the village opened again before the answer: a spend before the reward was asked, and one after the refusal, keep it
    // to collect after a relaunch.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardRefusedAfterTheVillageWasLeftIsStillPaidOnceAfterASpendAndARelaunch(bool backBeforeTheAnswer)
    {
        _game.SetVovevodur(_game.Vovevodur - 5);
        AskForTheRewardAndLeave(refused: true);
        if (backBeforeTheAnswer)
        {
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
            _game.Step(2);
            Place(new PuzzleDefinition.Step());
        }

        _game.RunFor(65);
        _game.ForgiveErrors(Payment);
        _game.SetVovevodur(_game.Vovevodur - 3);
        var balance = _game.Vovevodur;
        _game.Relaunch();
        _game.EnterVillage();
        var puzzle = Place(new PuzzleDefinition.Step());
        _game.Step(2);
        ScreenManager.CloseAll();
        var again = puzzle.Award(null);
        _game.RunFor(2);

        Assert.Equal((true, true, balance + 7), (again, puzzle.IsAwarded(), _game.Vovevodur));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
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
        const string paid = """{"id":"Riddle","st":true,"fi":true,"r":true,"s":[],"e":[]}""";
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

    // A balance saved with a record that is not finished and waiting for its reward was never a grant's: it is damage, told
    // of and dropped, and the record is otherwise as it was saved.
    [Theory]
    [InlineData(true, false, false, -5)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, true, 3)]
    [InlineData(true, true, true, 100)]
    public void ABalanceSavedWithARecordNoGrantCouldLeaveIsToldOfAndDropped(bool started, bool finished, bool rewarded, int vb)
    {
        var document = JObject.Parse(_game.RelaunchAndReadSaves()["MainIsland"]);
        var record = new JObject
        {
            ["id"] = "Riddle",
            ["st"] = started,
            ["fi"] = finished,
            ["r"] = rewarded,
            ["s"] = new JArray(),
            ["e"] = new JArray(),
            ["vb"] = vb,
        };
        ((JArray)document["data"]!["puzzles"]!["p"]!).Add(record);
        _game.RelaunchWithSaves(("MainIsland", document.ToString()));
        _game.EnterVillage();

        // A step that never holds: only the record says how far the puzzle came.
        var puzzle = Place(When(new BoolData()));
        _game.RunFor(3);
        Assert.Equal((finished, rewarded), (puzzle.IsDone(), puzzle.IsAwarded()));
        _game.ExpectError("puzzles");
        _game.SettleSaves();
        record.Remove("vb");
        Assert.Equal(record.ToString(Formatting.None), SavedRecord("Riddle").ToString(Formatting.None));
    }

    /// <summary>Finishes the puzzle, asks for its reward with a grant answered (or refused) a minute on, and sails off.</summary>
    /// <returns>The balance before the reward.</returns>
    private int AskForTheRewardAndLeave(bool refused = false)
    {
        var (puzzle, balance) = (Place(new PuzzleDefinition.Step()), _game.Vovevodur);
        _game.WaitForScreen<PuzzleCompleteScreen>();
        ScreenManager.CloseAll();
        var (faults, isSent) = (_game.Services.Faults, false);
        if (refused)
        {
            faults.Fail(Payment, times: 1);
        }

        faults.OperationStarted += DelayTheGrant;
        Assert.True(puzzle.Award(null));
        _game.RunUntil(() => isSent);
        faults.OperationStarted -= DelayTheGrant;
        faults.Latency = TimeSpan.Zero;
        TestIsle.GoTo(_game, FrostObjects.Island);
        return balance;

        // The grant goes once the record has been saved with the balance.
        void DelayTheGrant(string call)
        {
            isSent |= call == Payment;
            faults.Latency = call == Payment ? TimeSpan.FromSeconds(60) : TimeSpan.Zero;
        }
    }

    /// <summary>The puzzle's record as the main island's document holds it in the backend.</summary>
    private JObject SavedRecord(string id)
    {
        var records = JObject.Parse(_game.Module<UserDataModule>().GetDataForKey("MainIsland"))["data"]!["puzzles"]!["p"]!;
        return (JObject)records.Single(record => (string?)record["id"] == id);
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
