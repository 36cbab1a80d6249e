/*
 * Plays a village through its island events: when one falls due, which is drawn, whom it concerns,
 * what its answers do to the stores and what the screen says. Each test gets a Playtest of its own
 * and steers it largely through the village statistics, where a trigger ID names the event waiting
 * to be shown and a due time says when the next may be drawn. UseEvents swaps the list of events,
 * Refresh gives stores and villagers a known state, and Fortunes and Stores take snapshots to
 * compare before and after an answer.
 */
using Engine.Input;
using Marrowfen.IslandEvents;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Newtonsoft.Json.Linq;
using Screens;
using Screens.IslandEvents;
using IslandAction = Marrowfen.IslandEvents.IslandEventDefinition.IslandActionDefinition;

namespace Game.Tests.Marrowfen.IslandEvents;

public sealed class IslandEventTests : IDisposable
{
    private static readonly VillageResourceType[] Resources =
        [VillageResourceType.Food, VillageResourceType.Wood, VillageResourceType.Stone, VillageResourceType.TechPoints];

    private readonly Playtest _game = new Playtest().StartVillage();

    private VillageStatisticsManager Statistics => _game.Village.StatisticsManager;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The trigger outlasts both Escape and coming back, because only an answer clears it. The
    /// answer also sets the time of the next event, which is why the hours are measured after the
    /// screen has been closed.
    /// </summary>
    [Fact]
    public void ADueEventWaitsThroughEscapeAndARelaunchAndOnceAnsweredTheNextIsADayAway()
    {
        Statistics.SetIslandEventToTrigger("QuietDay");
        _game.WaitForScreen<IslandEventScreen>(seconds: 91);
        _game.PressEscape();
        _game.ComeBack();
        _game.WaitForScreen<IslandEventScreen>(seconds: 91);
        Assert.True(_game.Shows("Nothing Whatsoever"));

        var pointsBefore = _game.Stock(VillageResourceType.TechPoints);
        _game.Click("OptionB");
        _game.Click("Button_GotIt");
        var hoursToNext = (Statistics.GetIslandEventTime() - Statistics.GetIslandEventLast()) / 4380 / 3600;
        Assert.InRange(hoursToNext, 16, 20);
        Assert.InRange(_game.Stock(VillageResourceType.TechPoints) - pointsBefore, 40, 200);
        // More than twice the 91 seconds allowed above pass without a new trigger, so the answered
        // event does not come back either.
        Assert.False(_game.TryRunUntil(() => Statistics.GetIslandEventToTrigger() != "", seconds: 200));

        Statistics.SetIslandEventTime(_game.Village.TimeManager.GetTime());
        _game.WaitForScreen<IslandEventScreen>(seconds: 900);
    }

    /// <summary>
    /// The point at which the services stop answering: after the payment call, after the call that
    /// saves the village, or, in the last case, already with the payment itself.
    /// </summary>
    public enum Dying { AfterTheGrantLanded, AfterTheSaveBeforeTheGrant, WithTheGrantRefused }

    // The vovevodur are granted in a request of their own, which goes only once the answered event has been saved with the
    // village. A game that dies after the grant landed has them once; one that dies after the save, before the grant went,
    // has lost them as a refused grant is lost; neither asks the event again.
    [Theory]
    [InlineData(Dying.AfterTheGrantLanded, 4)]
    [InlineData(Dying.AfterTheSaveBeforeTheGrant, 0)]
    [InlineData(Dying.WithTheGrantRefused, 0)]
    public void AGameKilledAroundAnEventsVovevodurGrantPaysThemAtMostOnceAndDoesNotAskAgain(Dying dying, int gained)
    {
        UseEvents(new IslandEventDefinition { ID = "QuietDay", OptionBResults = [new("LS", 4, 4)] });
        Statistics.SetIslandEventToTrigger("QuietDay");
        _game.WaitForScreen<IslandEventScreen>(seconds: 91);
        // With earlier saves out of the way, the first UpdateUserData call that the fault handler
        // sees is the one that carries the answer.
        _game.SettleSaves();
        var balance = _game.Vovevodur;
        var lastCall = dying == Dying.AfterTheSaveBeforeTheGrant ? "UpdateUserData" : Playtest.Payment;
        var isDying = false;
        _game.Services.Faults.Otherwise = call =>
        {
            // The verdict on a call is reached before isDying is set, so the last call still gets
            // through and only those after it are refused. In the other order the payment that
            // should land would be refused as well.
            var isDead = isDying || (dying == Dying.WithTheGrantRefused && call == Playtest.Payment);
            isDying |= call == lastCall;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        _game.Click("OptionB");
        _game.RunUntil(() => isDying);
        _game.DieAfterSaving();
        _game.ForgiveErrors("");
        // The old handler's isDying stays true, so without this it would go on refusing calls
        // through the relaunch.
        _game.Services.Faults.Otherwise = _ => Services.Fault.None;
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);

        Assert.Equal((balance + gained, ""), (_game.Vovevodur, Statistics.GetIslandEventToTrigger()));
    }

    [Fact]
    public void ADueEventWaitsWhileNoVillagerIsAliveAndUncursedAndIsToldOfTheFirstWhoIs()
    {
        var (peeps, checkEvery) = (_game.Peeps, _game.Village.IslandEventManager!.IslandEventTimerCheck);
        _game.Kill(peeps[0]);
        peeps.Skip(1).ToList().ForEach(peep => peep.HealthStatus.MakeCursed());
        Statistics.SetIslandEventToTrigger("QuietDay");
        // Two full checks pass, with a second to spare, so the event is held back by the
        // villagers' state and not by the timer.
        Assert.False(_game.TryRunUntil(() => IslandEventScreen.Showing || ScreenManager.AnyScreensOpen, (checkEvery * 2) + 1));
        Assert.Equal("QuietDay", Statistics.GetIslandEventToTrigger());

        // The last villager is cured, not the first, so the selection below shows that the event
        // picks whoever is fit for it and not simply the head of the list.
        peeps[^1].HealthStatus.CureCurse(peeps[^1]);
        _game.WaitForScreen<IslandEventScreen>(checkEvery + 1);
        Assert.Same(peeps[^1], _game.Village.SelectionManager.SelectedInteractiveObject);
    }

    [Fact]
    public void ADueEventWaitsForAVillagerInHandToBePutDown()
    {
        var villager = _game.Peeps[0];
        Statistics.SetIslandEventToTrigger("QuietDay");
        _game.PickUp(villager);
        Assert.False(_game.TryRunUntil(() => IslandEventScreen.Showing, seconds: 91));
        Assert.True(villager.Draggable.IsDragging);

        _game.Release();
        _game.WaitForScreen<IslandEventScreen>(seconds: 91);
    }

    [Fact]
    public void ADueEventWaitsThroughAPressOnAVillagerThatHasNotYetBecomeADrag()
    {
        var villager = _game.Peeps[0];
        Statistics.SetIslandEventToTrigger("QuietDay");
        _game.PressOn(villager);
        Assert.Same(villager, _game.Village.SelectionManager.SelectedInteractiveObject);
        Assert.False(_game.TryRunUntil(() => IslandEventScreen.Showing || ScreenManager.AnyScreensOpening, seconds: 91));

        // Moving the pointer by 30 turns the press into a drag, which shows that the press was
        // still held after the 91 seconds of waiting.
        _game.MovePointer(Controls.PointerPosition + new Vector2(0, 30));
        _game.Step();
        Assert.True(villager.Draggable.IsDragging);
        Assert.Null(_game.TopScreen);

        _game.Release();
        _game.WaitForScreen<IslandEventScreen>(seconds: 91);
    }

    /// <summary>
    /// The event is triggered directly here, past the timed check that holds back a due event in
    /// the tests above. The request is kept and not dropped: it still counts as opening during the
    /// drag, and its screen appears within a second of the release.
    /// </summary>
    [Fact]
    public void AScreenAskedForDuringADragOpensWhenTheVillagerIsPutDown()
    {
        var villager = _game.Peeps[0];
        _game.PickUp(villager);
        _game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent("QuietDay")!);
        _game.RunFor(3);
        Assert.Null(_game.TopScreen);
        Assert.True(ScreenManager.AnyScreensOpening, "a screen held back by a drag no longer counts as opening");

        _game.Release();
        _game.WaitForScreen<IslandEventScreen>(seconds: 1);
    }

    [Fact]
    public void BothChoicesOfEveryEventChangeTheVillageAndAreToldInFull()
    {
        // Guards the loops below, which would pass without checking anything if the list were
        // empty.
        Assert.InRange(IslandEventRepo.Instance!.IslandEvents.Count, 30, 99);
        _game.AddPeep(Gender.Male, 8);
        foreach (var definition in IslandEventRepo.Instance.IslandEvents)
        {
            foreach (var option in new[] { "OptionA", "OptionB" })
            {
                // Each round starts from full stores and middling health, so that a loss in one
                // answer does not leave the next with nothing to change.
                Refresh();
                _game.Village.IslandEventManager!.TriggerIslandEvent(definition);
                var screen = _game.WaitForScreen<IslandEventScreen>();
                Assert.Empty(_game.TextFaults());

                var before = Fortunes();
                _game.Click(option);
                _game.Step(3);
                Assert.True(before != Fortunes(), $"{definition.ID} {option} changed nothing");
                Assert.Empty(_game.TextFaults());
                Assert.False(_game.Shows("[subject]") || _game.Shows("IslandEvents/"));

                _game.Click("Button_GotIt");
                // The next event is triggered only when this screen is gone; otherwise
                // WaitForScreen could hand back the old one.
                _game.RunUntil(() => screen.IsDestroyed);
            }
        }
    }

    [Theory]
    [InlineData("OptionA", true)]
    [InlineData("OptionB", true)]
    [InlineData("OptionA", false)]
    public void AnEventSetUpOnAnAnsweredScreenAsksAgainWithItsDescriptionsAndChoices(string answered, bool dual)
    {
        Refresh();
        _game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent("QuietDay")!);
        var screen = _game.WaitForScreen<IslandEventScreen>();
        _game.Click(answered);
        _game.Step(3);

        // The screen has already been answered and offers its closing button, so Setup has to
        // bring the choices back and put that button away. Without DualOption the second choice is
        // not offered.
        screen.Setup(_game.Village, _game.Peeps[0], new() { ID = "Trader", DualOption = dual });
        _game.Step(3);
        Assert.Equal(
            (true, true, true, dual),
            (_game.Shows("Give her 60 wood."), _game.Shows("hails"), _game.CanClick("OptionA"), _game.CanClick("OptionB")));
        Assert.Equal(dual, _game.Shows("Give her 100 food."));
        Assert.False(_game.CanClick("Button_GotIt"));

        _game.Click("OptionA");
        _game.Step(3);
        Assert.False(_game.Shows("Give her 60 wood.") || _game.CanClick("OptionB"));
        _game.Click("Button_GotIt");
        _game.RunUntil(() => screen.IsDestroyed);
    }

    // A grant that lands after the screen was set up for another event tells nothing there, and one of nothing is not told.
    [Fact]
    public void AGrantThatLandsLateIsToldOnlyWithItsOwnAnswer()
    {
        Refresh();
        var answer = new IslandEventDefinition { ID = "QuietDay", OptionBResults = [new("LS", 4, 4), new("LS", 0, 0)] };
        UseEvents(answer);
        _game.Village.IslandEventManager!.TriggerIslandEvent(answer);
        var screen = _game.WaitForScreen<IslandEventScreen>();
        _game.SettleSaves();
        var balance = _game.Vovevodur;
        _game.AnswerPaymentsAMinuteLate();
        _game.Click("OptionB");
        // The answer gets time to be saved, while the grant is still held back for the rest of the
        // minute.
        _game.RunFor(TimeSpan.FromSeconds(5));

        screen.Setup(_game.Village, _game.Peeps[0], new() { ID = "Trader", DualOption = true });
        _game.Step();
        var asked = screen.MessageText.Text;
        // This runs past the minute's delay, so the grant lands: the balance rises by 4, but the
        // Trader's text must stay as it was.
        _game.RunFor(TimeSpan.FromSeconds(70));

        Assert.Equal((balance + 4, asked), (_game.Vovevodur, screen.MessageText.Text));
        Assert.DoesNotContain("+0", screen.MessageText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEventWhoseIdHasSpacesIsToldInTheWordsOfItsIdWithoutThem()
    {
        var spaced = new IslandEventDefinition { ID = " Quiet Day " };
        UseEvents(spaced);
        _game.Village.IslandEventManager!.TriggerIslandEvent(spaced);
        _game.WaitForScreen<IslandEventScreen>();
        // Read now and asserted later, because the question and its choices leave the screen with
        // the answer.
        var asked = new[] { "Nothing Whatsoever", "Declare an afternoon of naps.", "Use the time to think." }.All(_game.Shows);
        var shownSubject = (_game.Village.SelectionManager.SelectedInteractiveObject as Peep)!;

        _game.Click("OptionB");
        _game.Step(3);
        Assert.True(asked);
        Assert.True(_game.Shows($"{shownSubject.Identity.FullName} stares at a leaf for three hours"));
        Assert.Equal("", Statistics.GetIslandEventToTrigger());
    }

    /// <summary>
    /// A price is paid in full or not at all: 60 wood pays the Trader and leaves 0, while 59 leaves
    /// the store and the rest of the village untouched. No trigger remains in either case, so a
    /// trade that failed is not asked again.
    /// </summary>
    [Theory]
    [InlineData("Trader", "OptionA", VillageResourceType.Wood, 59, false)]
    [InlineData("Trader", "OptionA", VillageResourceType.Wood, 60, true)]
    [InlineData("Trader", "OptionB", VillageResourceType.Food, 99, false)]
    [InlineData("Ants", "OptionA", VillageResourceType.Food, 79, false)]
    public void ATradeTheStoresCannotPayForChangesNothingAndSaysSo(
        string eventId, string option, VillageResourceType price, int held, bool isPaid)
    {
        Refresh();
        _game.SetStock(price, held);
        _game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent(eventId)!);
        _game.WaitForScreen<IslandEventScreen>();
        var before = Fortunes();
        _game.Click(option);
        _game.Step(3);

        Assert.Equal(isPaid, before != Fortunes());
        Assert.Equal(isPaid ? 0 : held, _game.Stock(price));
        Assert.Equal(!isPaid, _game.Shows("not enough to give"));
        Assert.Equal("", Statistics.GetIslandEventToTrigger());
        Assert.Empty(_game.TextFaults());
    }

    // Vovevodur are told once granted, which is after the answer's save: a grant refused is not told as gained.
    [Theory]
    [InlineData("Bottle", "OptionA", "It is a page of a Lamplighter's lessons", false)]
    [InlineData("Bottle", "OptionB", "The sea gets in", false)]
    [InlineData("Trader", "OptionA", "She counts vovevodur", false)]
    [InlineData("Trader", "OptionA", "She counts vovevodur", true)]
    [InlineData("QuietDay", "OptionA", "Snores drift over the island", false)]
    public void AnAnswerNamesHowMuchEachStoreGainedOrGaveAfterTheTale(string eventId, string option, string tale, bool refused)
    {
        Refresh();
        if (refused)
        {
            _game.Services.Faults.Otherwise = call => call == Playtest.Payment ? Services.Fault.Refused : Services.Fault.None;
        }

        _game.SetStock(VillageResourceType.TechPoints, 0);
        _game.Village.IslandEventManager!.TriggerIslandEvent(IslandEventRepo.Instance!.GetIslandEvent(eventId)!);
        var screen = _game.WaitForScreen<IslandEventScreen>();
        var before = Stores();
        _game.Click(option);
        _game.RunFor(TimeSpan.FromSeconds(5));

        // Zip pairs the two snapshots by position, which works because Stores returns its entries
        // in a fixed order. Unchanged stores drop out.
        var changes = Stores().Zip(before, (after, held) => (after.Word, Change: after.Amount - held.Amount))
            .Where(store => store.Change != 0).ToList();
        // The message is the tale, then a blank line and one line of changes; with no changes the
        // tale stands alone and told[1..] is empty.
        var told = screen.MessageText.Text.Split("\n\n");
        Assert.StartsWith(tale, told[0], StringComparison.Ordinal);
        Assert.Equal(
            changes.Count == 0 ? [] : [string.Join(", ", changes.Select(store => $"{store.Change:+#,0;-#,0} {store.Word}"))],
            told[1..]);
        Assert.Equal(eventId == "QuietDay", changes.Count == 0);
        Assert.Equal(refused, !changes.Exists(store => store.Word == "vovevodur") && eventId == "Trader");
        Assert.Empty(_game.TextFaults());
    }

    // What a store truly gained or gave is told, after its limits, summed over an answer's actions on it, and nothing for
    // changes that cancel out; one tech point is a point.
    [Theory]
    [InlineData("Wood 30, Wood 20, Stone 1", "+50 wood, +1 stone")]
    [InlineData("Wood 30, Wood -30", "")]
    [InlineData("FD =0", "-1,000 food")]
    [InlineData("TP 1", "+1 tech point")]
    [InlineData("TP 2147483647", "+2,147,482,647 tech points")]
    [InlineData("LS 2, LS 3", "+5 vovevodur")]
    public void WhatAnAnswerTellsIsWhatItsStoresTrulyGainedOrGave(string actions, string told)
    {
        // The stores start at 1000, which the expected texts build on: setting food to 0 tells
        // -1,000, and adding 2147483647 tech points stops at int.MaxValue and tells 2147483647 -
        // 1000 = 2,147,482,647.
        Refresh();
        // A row is split into pairs of an action name and an amount. A leading = marks an amount
        // to set instead of add, and both bounds get the same number so that nothing is left to
        // chance.
        var answer = new IslandEventDefinition
        {
            ID = "QuietDay",
            OptionBResults = [.. actions.Split(", ").Select(action => action.Split(' ') is [var id, var amount]
                ? amount.StartsWith('=') ? new IslandEventDefinition.IslandActionDefinition(id, float.Parse(amount[1..]),
                    float.Parse(amount[1..])) { Absolute = true } : new(id, float.Parse(amount), float.Parse(amount))
                : throw new ArgumentException(action))],
        };
        UseEvents(answer);
        _game.Village.IslandEventManager!.TriggerIslandEvent(answer);
        var screen = _game.WaitForScreen<IslandEventScreen>();
        _game.Click("OptionB");
        _game.RunFor(TimeSpan.FromSeconds(5));

        Assert.Equal(told, string.Join("", screen.MessageText.Text.Split("\n\n")[1..]));
    }

    /// <summary>
    /// A definition with nothing but an ID passes, and the other cases change a limit or two. A
    /// ChanceOfHappeningReguardless of 100 overrides a missing title flag but not Available.
    /// Included flags must all be set, while one excluded flag is enough to refuse. A time span
    /// whose minimum lies above its maximum runs through midnight: with the present between 0.4 and
    /// 0.6, the span from 0.8 to 0.2 is shut and that from 0.8 to 0.6 is open.
    /// </summary>
    [Fact]
    public void AnEventHappensOnlyWithinItsLimits()
    {
        Statistics.SetTrigger("Seen");
        // With farming this high, an event that would raise it further is ruled out, while one
        // that sets the level absolutely is still allowed.
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Farming, 99);
        (IslandEventDefinition Event, bool Happens)[] cases =
        [
            (new() { ID = "plain" }, true),
            (new() { ID = "no chance", ChanceOfHappening = 0 }, false),
            (new() { ID = "unavailable", Available = false, ChanceOfHappeningReguardless = 100 }, false),
            (new() { ID = "out of season", TitleFlag = "never" }, false),
            (new() { ID = "regardless", TitleFlag = "never", ChanceOfHappeningReguardless = 100 }, true),
            (new() { ID = "excluded", FlagExclude = ["Seen"] }, false),
            (new() { ID = "half included", FlagInclude = ["Seen", "Unseen"] }, false),
            (new() { ID = "too early", MinDaysRequired = 1 }, false),
            (new() { ID = "sessions today do not count", MinSessionsTodayRequired = 9 }, true),
            (new() { ID = "at noon", MinTimeOfGameDay = 0.4f, MaxTimeOfGameDay = 0.6f }, true),
            (new() { ID = "round midnight", MinTimeOfGameDay = 0.8f, MaxTimeOfGameDay = 0.2f }, false),
            (new() { ID = "round midnight to noon", MinTimeOfGameDay = 0.8f, MaxTimeOfGameDay = 0.6f }, true),
            (new() { ID = "mastered", OptionAResults = [[], [new("research_FARMING", 1, 1)]] }, false),
            (new() { ID = "mastered but set", OptionBResults = [new("research_farming") { Absolute = true }] }, true),
        ];
        Assert.All(cases, each => Assert.Equal(each.Happens, IslandEventManager.ConditionMet(_game.Village, each.Event)));
    }

    // Chances below 0 can leave a draw on no event at all, and then even a forced draw puts off the next one.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    public void ADrawThatLandsOnNoEventPutsOffTheNextUnlessNoneWasThereToForce(bool candidates, bool forced, bool putsOff)
    {
        // A flag that is not set fails the conditions of both events, and the 100 in
        // ChanceOfHappeningReguardless is what lets them into the draw. Their running totals are
        // then -10 and -5.
        string[] unseen = ["Unseen"];
        IslandEventDefinition[] events = candidates
            ? [
                new() { ID = "owed", EnforceCheck = true, ChanceOfHappening = -10, ChanceOfHappeningReguardless = 100,
                    FlagInclude = unseen },
                new() { ID = "slight", EnforceCheck = true, ChanceOfHappening = 5, ChanceOfHappeningReguardless = 100,
                    FlagInclude = unseen },
            ]
            : [];
        UseEvents(events);
        // From a due time of 0, a later value above 0 can only mean that the draw has put off the
        // next event.
        Statistics.SetIslandEventTime(0);
        Statistics.SetIslandEventToTrigger("");

        Assert.False(IslandEventManager.TriggerAnIslandEvent(_game.Village, forced));
        Assert.Equal(("", putsOff), (Statistics.GetIslandEventToTrigger(), Statistics.GetIslandEventTime() > 0));
    }

    // Running totals 30, 50 and 60: the first is drawn below 30, the second from 30 to 50, the third from 51 to 60.
    [Theory]
    [InlineData(29, "first")]
    [InlineData(30, "second")]
    [InlineData(50, "second")]
    [InlineData(51, "third")]
    [InlineData(60, "third")]
    public void TheDrawGivesEachEventItsShareOfTheChancesInTurn(int draw, string drawn)
    {
        // The event without EnforceCheck stays out of the draw: its 100 would otherwise push the
        // third one's share up to 151 through 160.
        UseEvents(
            new() { ID = "first", EnforceCheck = true, ChanceOfHappening = 30 },
            new() { ID = "second", EnforceCheck = true, ChanceOfHappening = 20 },
            new() { ID = "unchecked", ChanceOfHappening = 100 },
            new() { ID = "third", EnforceCheck = true, ChanceOfHappening = 10 });

        // Each candidate's own chance passes with a 0, and then comes the draw among them.
        ScriptedDice.Roll(0, 0, 0, draw);
        Assert.True(IslandEventManager.TriggerAnIslandEvent(_game.Village, forced: false));
        Assert.Equal(drawn, Statistics.GetIslandEventToTrigger());
    }

    /// <summary>
    /// NaN, 0 and a negative time all count as due, so the next check either names an event or sets
    /// a new time; 1e18 lies far ahead and is left alone.
    /// </summary>
    [Theory]
    [InlineData("NaN", true)]
    [InlineData("0", true)]
    [InlineData("-1", true)]
    [InlineData("1e18", false)]
    public void ASavedDueTimeThatIsNotAheadLetsTheNextCheckDrawOrPutOff(string dueTime, bool moves)
    {
        var document = JObject.Parse(_game.RelaunchAndReadSaves()["MainIsland"]);
        document["data"]!["Statistics"]!["islandEventTime"] = JToken.Parse(dueTime);
        document["data"]!["Statistics"]!["islandEventToTrigger"] = "";
        _game.RelaunchWithSaves(("MainIsland", document.ToString()));
        _game.EnterVillage();
        var saved = Statistics.GetIslandEventTime();

        _game.RunFor(91);
        // Equals is used because NaN differs from itself under !=, which would make an unmoved NaN
        // look as if it had changed.
        Assert.Equal(moves, Statistics.GetIslandEventToTrigger() != "" || !Statistics.GetIslandEventTime().Equals(saved));
    }

    [Fact]
    public void TargetTextsPickTheVillagersTheyName()
    {
        _game.AddPeep(Gender.Female, 8);
        var peeps = _game.Peeps;
        peeps[1].Skills.SetSkill(Skills.Type.Farming, 100);
        peeps[1].HealthStatus.MakeSick("random");
        peeps[2].HealthStatus.ModifyHealth(-100, "disease");
        (string Text, int[] Picked)[] cases =
        [
            ("", []),
            ("ADULT-x-ALL-FEMALE", [0, 2]),
            ("ADULT-x-ALL-FEMALE-MALE", []),
            ("ADULT-x-ALL-ALIVE-DEAD", [2]),
            ("ADULT-x-&LO-FEMALE-ALIVE-ALL", [0, 4]),
            ("TRAINEE-farming-ALL", []),
            ("TRAINEE-farming-ALL-&UP", [1]),
            ("UNTRAINED-farming-ALL-ADULT-ALIVE", [0, 3]),
            ("SICK;BUT;VILLAGER", []),
            ("ADULT-x-ALL;BUT;ADULT-x-ALL-MALE", [0, 1, 2]),
            ("KID;BUT;ELDER;Nobody;KID", []),
            ($"DEAD;AND;{peeps[3].Identity.FullName};SELECT;SELECTED", [2, 3, 3]),
            ("PERCENT-0", []),
        ];
        // Order and repeats count in the comparison: SELECTED adds the fourth villager again after
        // its name has picked it. FEMALE with MALE matches nobody, while ALIVE with DEAD leaves
        // the dead. SICK;BUT;VILLAGER is empty because the one villager made sick is also the
        // subject passed in.
        Assert.All(cases, each => Assert.Equal(each.Picked.Select(index => peeps[index]), Targets(each.Text)));
        Assert.All(["ADULT-ALL", "PERCENT-100"], text => Assert.Single(Targets(text)));

        IEnumerable<Peep> Targets(string text) => _game.Village.ParseVillagerTarget(text, peeps[1], out _).Cast<Peep>();
    }

    // Laid in the crypt, a body has left the island: it is still among the dead that a target names, but the view and the
    // villager's card are not turned to it. A body still lying in the village is selected like anyone else.
    [Theory]
    [InlineData("DEAD;SELECT", true)]
    [InlineData("ADULT-x-ALL-DEAD;SELECT", true)]
    [InlineData("{0};SELECT", true)]
    [InlineData("DEAD;SELECT", false)]
    [InlineData("{0};SELECT", false)]
    public void ABodyIsSelectedByATargetUntilItIsLaidInTheCrypt(string text, bool intoCrypt)
    {
        var (subject, body) = (_game.Peeps[0], _game.Peeps[1]);
        _game.Kill(body, intoCrypt: intoCrypt);
        // Selecting the subject first gives the last assertion something to tell: the selection
        // either stays here or moves to the body.
        _game.Village.SelectionManager.SetSelected(subject);

        var targets = _game.Village.ParseVillagerTarget(string.Format(text, body.Identity.FullName), subject, out _);
        Assert.Equal([body], targets.Cast<Peep>());
        Assert.Same(intoCrypt ? subject : body, _game.Village.SelectionManager.SelectedInteractiveObject);
    }

    [Fact]
    public void AbsoluteActionsSetAndUnknownNamesDoNoHarm()
    {
        var (peep, vovevodur) = (_game.Peeps[0], _game.Vovevodur);
        // An absolute action with no amount sets food to 0, while an absolute one on vovevodur
        // changes nothing. The two unknown skill names are skipped, so neither 9 shows up in the
        // skill total of 7. Setting health to 0 kills the villager and records the given reason as
        // the cause.
        IslandAction[] actions =
        [
            new("FD") { Absolute = true },
            new("LS", 5, 5) { Absolute = true },
            new("skill_juggling", 9, 9, "VILLAGER"),
            new("skill_3", 9, 9, "VILLAGER"),
            new("skill_healing", 6.2f, 6.2f, "VILLAGER"),
            new("health", 0, 0, "VILLAGER") { Absolute = true, DeathReason = "curse" },
        ];
        Array.ForEach(actions, action => IslandEventManager.ApplyGenericReward(_game.Village, action, peep));
        _game.Step(3);
        Assert.Equal(
            (0, vovevodur, 7, "curse"),
            (_game.Stock(VillageResourceType.Food), _game.Vovevodur,
                peep.Skills.GetTotalSkillValues(), peep.HealthStatus.DeathCause));
    }

    /// <summary>
    /// Replaces the whole list, so that draws see nothing but the given events. Reflection can call
    /// the setter even if it is not public. The repository must exist already, so this comes after
    /// the village has been started.
    /// </summary>
    private static void UseEvents(params IslandEventDefinition[] events) =>
        typeof(IslandEventRepo).GetProperty(nameof(IslandEventRepo.IslandEvents))!.SetValue(IslandEventRepo.Instance, events);

    private void Refresh()
    {
        Array.ForEach(Resources, type => _game.SetStock(type, 1000));
        foreach (var peep in _game.Peeps)
        {
            peep.HealthStatus.CureCurse(peep);
            // ModifyHealth takes a difference, so 60 minus the present health brings a villager to
            // 60 from either side: 45 gets +15 and 80 gets -20. From there both a gain and a loss
            // can show in Fortunes.
            peep.HealthStatus.ModifyHealth(60 - peep.HealthStatus.Health, "");
        }
    }

    // In the order that the events above name them.
    private List<(string Word, int Amount)> Stores() =>
    [
        ("wood", _game.Stock(VillageResourceType.Wood)),
        ("vovevodur", _game.Vovevodur),
        ("tech points", _game.Stock(VillageResourceType.TechPoints)),
    ];

    /// <summary>
    /// Joins the stores, technology levels and villagers' health and skill totals into one string,
    /// so that two snapshots can be compared at once. The numbers stay separate in it, so a gain in
    /// one place does not cancel a loss in another.
    /// </summary>
    private string Fortunes() => string.Join(' ', [
        _game.Vovevodur,
        .. Resources.Select(_game.Stock),
        .. Enum.GetValues<VillageTechResearch.Type>().Skip(1).Select(TechManager.Instance.GetLevel),
        .. _game.Peeps.SelectMany(peep => new[] { peep.HealthStatus.Health, peep.Skills.GetTotalSkillValues() })]);
}
