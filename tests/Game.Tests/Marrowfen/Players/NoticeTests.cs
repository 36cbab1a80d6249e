/*
 * Checks that notices are handed out one at a time by priority, that tutorial cards are announced
 * after a delay and remembered as complete, and that tutorial steps advance in order. The card
 * tests build a TutorialManager over the test's own NotificationManager, mostly through Card and
 * Arm, and Pump then drives queue and game together frame by frame. Cards have to be armed before
 * the value or event that triggers them changes. The step test needs no queue: it raises game
 * events and records which step becomes active.
 */
using Engine.Films;
using Marrowfen;
using Marrowfen.GameEvents;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Tutorials;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.GameEvents;
using Orvane.Persistence;
using Orvane.Time;
using Screens;

namespace Game.Tests.Marrowfen.Players;

/// <summary>The queue of notices, and tutorial cards and steps of the tests' own making.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly Playtest _game = new();
    private readonly NotificationManager _queue = new();
    /// <summary>
    /// xUnit makes a new instance for each case, so the count and the queue start fresh every time.
    /// </summary>
    private readonly IntData _count = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoticesComeOneAtATimeByPriorityAndNeverOverAScreen()
    {
        _game.StartVillage();
        _queue.Init();
        var handler = new Handler();
        Assert.True(_queue.RegisterHandler(typeof(Notice), handler));
        Assert.False(_queue.RegisterHandler(typeof(Notice), new Handler()));
        Notice[] notices = [new(5), new(5), new(9)];
        // No handler is registered for this type, so the card must be passed over without holding
        // up the three notices behind it.
        _queue.AddNotification(new TutorialNotification(Card("Unhandled")));
        Array.ForEach(notices, _queue.AddNotification);
        // With the reset flag up, Update must hand out nothing. The second toggle takes the static
        // flag back, or the pumping below would show nothing either.
        TimeManager.ToggleResetFlag();
        _queue.Update();
        TimeManager.ToggleResetFlag();
        Assert.Empty(handler.Shown);

        Pump(3);
        Assert.Equal([notices[2]], handler.Shown);

        var screen = Blocker.DisplayNoAsync("", "");
        // The notice on show is finished, but the open screen still holds back the next.
        // notices[0] is marked done before its turn, so once the screen closes it is shown and at
        // once makes way for notices[1]; the two share priority 5 and come in the order they were
        // added.
        notices[2].IsDone = notices[0].IsDone = true;
        Pump(3);
        Assert.Single(handler.Shown);

        screen.Close();
        Pump(10);
        Assert.Equal([notices[2], notices[0], notices[1]], handler.Shown);
        _queue.Deinit();
    }

    [Fact]
    public void ACardIsAnnouncedOnceAfterItsDelayAndOneThatNobodyShowsBlocksNothing()
    {
        var trigger =
            new TutorialTriggerCheckIntData { IntData = _count, ComparisonType = ComparisonType.GE, ValueToCompare = 3 };
        var cards = Arm(Card("Counted", trigger), Card("ById"));
        // 2 is below the threshold of 3, so four seconds of pumping announce nothing. Then 3 and 4
        // both satisfy it, yet the card may be announced only once.
        _count.Value = 2;
        Pump(40);
        _count.Value = 3;
        _count.Value = 4;
        cards.ShowTutorial("ById", false);

        // 25 frames of 0.1 make 2.5 seconds, still within the delay; ten more make 3.5, past it.
        Pump(25);
        Assert.False(cards.IsTutorialComplete("Counted"));
        Pump(10);
        Assert.True(cards.IsTutorialComplete("Counted"));

        // Counted was announced while nobody listened, and is complete all the same. The listener
        // joins only now, so Single proves that ById waited its turn behind it and that Counted
        // does not come again.
        List<TutorialNotification> shown = [];
        cards.OnTutorialTriggered += shown.Add;
        Pump(40);
        shown.Single().MarkDone();
        // Both cards are complete by now: false leaves a seen card alone, true shows it again.
        cards.ShowTutorial("ById", false);
        cards.ShowTutorial("Counted", true);
        Pump(40);
        Assert.Equal(["ById", "Counted"], shown.Select(notice => notice.Definition.Id));
    }

    // The engine's clock lags slow frames and stands still while a film plays; the player's wait does neither.
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.1f, true)]
    public void ACardWaitsItsDelayInRealSeconds(float frameSeconds, bool filmPlays)
    {
        var cards = Arm(Card("ById"));
        if (filmPlays)
        {
            FilmPlayer.Play("Lemur Video.mp4").Forget();
        }

        cards.ShowTutorial("ById", false);
        // 2.5 seconds is 10 frames of 0.25 or 25 frames of 0.1, and the further second is 4 or 10
        // frames, so both cases measure the same real time.
        Pump((int)MathF.Round(2.5f / frameSeconds), frameSeconds);
        Assert.False(cards.IsTutorialComplete("ById"));
        Pump((int)MathF.Round(1 / frameSeconds), frameSeconds);

        Assert.True(cards.IsTutorialComplete("ById"));
        // The film must still be running at the end, or the case would not have covered the whole
        // wait.
        Assert.Equal(filmPlays, FilmPlayer.IsPlaying);
    }

    [Fact]
    public void ACardShownEvenWhenSeenIsArmedAgainInALaterRunAndRecordedAgain()
    {
        var trigger =
            new TutorialTriggerCheckIntData { IntData = _count, ComparisonType = ComparisonType.EQ, ValueToCompare = 1 };
        TutorialDefinition[] cards =
            [new() { Id = "Again", Trigger = trigger, Header = "", Description = "", ShowEvenIfAlreadyCompleted = true }];
        // One document is carried through both runs: the second loads what the first wrote, and so
        // starts with the card already completed.
        var saved = new DocumentDTO();
        for (var run = 0; run < 2; run++)
        {
            _game.Relaunch();
            var manager = Scenes.Spawn(new SceneObject("Cards")).Add(new TutorialManager { TutorialDefinitions = cards });
            manager.Init(new PlayerPersistence(), _queue);
            manager.LoadDataFromDTO(saved);
            _game.ToMainMenu();
            // The count outlives the relaunch and still holds 1 from the first run. Going back to
            // 0 makes the next line a real change to the value the trigger waits for.
            _count.Value = 0;
            _count.Value = 1;
            Pump(35);
            manager.AddDataToDTO(saved);
        }

        Assert.Equal(["Again", "Again"], saved.Data["tutorials"]!["CompletedTutorials"]!.Select(id => (string?)id));
    }

    [Fact]
    public void EventAndConditionTriggersFireOnTheirOwnCauseOnly()
    {
        var flag = new BoolData();
        var condition = Assets.Shared("Test", () => new VillageCondition { Conditions = Conditions.All(Condition.Is(flag)) });
        // Abroad, Healer, Lowered and Ordered must stay silent: another village opens, another
        // skill changes, the flag becomes true where NE asks otherwise, and GE never holds for a
        // flag.
        var cards = Arm(
            Card("Home", new TutorialTriggerVillageOpened { VillageId = "MainIsland" }),
            Card("Abroad", new TutorialTriggerVillageOpened { VillageId = "Village2" }),
            Card(
                "Farmer",
                new TutorialTriggerPeepSkillAcquired
                {
                    SkillType = Skills.Type.Farming,
                    ComparisonType = ComparisonType.GT,
                    ValueToCompare = 50,
                }),
            Card(
                "Healer",
                new TutorialTriggerPeepSkillAcquired { SkillType = Skills.Type.Healing, ComparisonType = ComparisonType.GT }),
            Card(
                "Raised",
                new TutorialTriggerCheckVillageCondition { VillageCondition = condition, ComparisonType = ComparisonType.EQ }),
            Card("Lowered", new TutorialTriggerCheckBoolData { BoolData = flag, ComparisonType = ComparisonType.NE }),
            Card("Ordered", new TutorialTriggerCheckBoolData { BoolData = flag, ComparisonType = ComparisonType.GE }));

        _game.StartVillage(founders: 1);
        _game.Peeps[0].Skills.SetSkill(Skills.Type.Farming, 51);
        flag.Value = true;
        // The three cards that fire wait one after another, each up to 3.5 seconds, so 11 seconds
        // leave room for all of them.
        Pump(110);

        Assert.Equal(
            ["Home", "Farmer", "Raised"], cards.TutorialDefinitions.Select(card => card.Id).Where(cards.IsTutorialComplete));
    }

    [Fact]
    public void TheActiveStepIsTheFirstUnfinishedOneBeforeAnySuppressedStep()
    {
        _game.ToMainMenu();
        TutorialStepDefinition[] steps =
        [
            new() { Name = "Done", Text = "", CompleteConditions = Conditions.All() },
            new TutorialStepDefinitionUncurseVillager
            {
                Name = "Uncurse",
                Text = "",
                UncursedPeepsCount = _count,
                CompleteConditions = AtLeast(2),
            },
            new() { Name = "Next", Text = "", CompleteConditions = AtLeast(3) },
            new() { Name = "Unread", Text = "", CompleteConditions = AtLeast(9), PrerequisiteTutorials = [Card("Unseen")] },
            new() { Name = "Beyond", Text = "", CompleteConditions = AtLeast(9) },
        ];
        // Subscribed before the manager is spawned, so that the first step it activates is
        // recorded too.
        List<string?> active = [];
        GameEventManager.Instance.Subscribe<TutorialStepChangedEvent>(changed => active.Add(changed.Step?.Name));
        Scenes.Spawn(new SceneObject("Steps").With(new TutorialStepManager { Steps = steps }));
        _game.Step(3);

        // The test never sets the count itself; the events raise it. The second cure completes
        // Uncurse at 2, the third completes Next at 3, and null follows because Unread's
        // prerequisite card is unseen and Beyond may not be reached past it.
        for (var cure = 0; cure < 3; cure++)
        {
            GameEventManager.Instance.RaiseEvent(new PeepUncursedEvent(null!, null));
        }

        Assert.Equal(["Uncurse", "Next", null], active);
        // Done held from the start, so it is skipped without ever being active or reported as
        // completed.
        Assert.Equal(
            ["ZKW.TUTORIAL_STEP_COMPLETE.Uncurse", "ZKW.TUTORIAL_STEP_COMPLETE.Next"],
            _game.Journal("crm", "event").Select(entry => (string)entry["name"]!).Where(name => name.Contains("TUTORIAL")));

        Conditions AtLeast(int count) => Conditions.All(Condition.Of(_count, Operation.GreaterThanOrEqual, count));
    }

    /// <summary>
    /// Without a trigger a card comes only when ShowTutorial asks for it by id.
    /// </summary>
    private static TutorialDefinition Card(string id, TutorialTriggerDefinition? trigger = null) =>
        new() { Id = id, Trigger = trigger, Header = id, Description = id };

    /// <summary>The game has only just launched, so the cards are armed with the player's own.</summary>
    private TutorialManager Arm(params TutorialDefinition[] cards)
    {
        var manager = Scenes.Spawn(new SceneObject("Cards")).Add(new TutorialManager { TutorialDefinitions = cards });
        manager.Init(new PlayerPersistence(), _queue);
        _game.ToMainMenu();
        return manager;
    }

    /// <summary>
    /// The queue belongs to the test, so it is updated here by hand before each game frame. At the
    /// default length ten frames are one second.
    /// </summary>
    private void Pump(int frames, float frameSeconds = 0.1f)
    {
        for (var i = 0; i < frames; i++)
        {
            _queue.Update();
            _game.Step(1, frameSeconds);
        }
    }

    private sealed class Notice(int priority) : INotification
    {
        public int Priority => priority;

        public bool IsDone { get; set; }
    }

    /// <summary>
    /// Only records what it is given and never marks it done, so a notice keeps its place until the
    /// test sets IsDone.
    /// </summary>
    private sealed class Handler : INotificationHandler
    {
        public List<INotification> Shown { get; } = [];

        public void HandleNotification(INotification notification) => Shown.Add(notification);
    }
}
