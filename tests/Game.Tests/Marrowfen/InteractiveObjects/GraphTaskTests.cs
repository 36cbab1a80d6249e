/*
 * Runs single graph tasks and conditions on a placed object and checks their outcome, their effect
 * on village, player or skeleton data, and the messages they log. Graph places one object per test
 * on first use; Run swaps its task into the object's current state and enters that state again,
 * while Holds attaches a condition and evaluates it on the spot. Data variables are shared between
 * tasks and checks, so a check sees what earlier tasks wrote. Some tests also use villager actions
 * to show that both routes reach the same data.
 */
using Content.Islands;
using Content.Islands.Main;
using Content.Objects;
using Content.Rigs.Creatures;
using Content.Sounds;
using Engine.Films;
using Engine.Pathfinding;
using Engine.Skeletons;
using Engine.Sound;
using Engine.StateGraphs;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.World;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;
using Orvane.Data;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class GraphTaskTests : ObjectTest
{
    /// <summary>
    /// Null until Graph is first called, then kept for the rest of the test, so that successive
    /// tasks meet the same object and its components.
    /// </summary>
    private StateGraphOwner? _graph;

    [Fact]
    public void EachConditionComesToHoldThroughTheTaskThatChangesWhatItReads()
    {
        var (flag, amount, zero, word) = (new BoolData(), new DoubleData(), new DoubleData(), new StringData());
        var shell = MainFinds.Shells.Items[0];
        // Holds while the flag is false, so it starts out true, and the first row of the table has
        // to set the flag before the second can show it changing.
        var clear = new VillageCondition { Conditions = Conditions.All(Condition.Is(flag, false)) };
        (ActionTask Change, ConditionTask Check)[] table =
        [
            (new SetBoolData { Variable = flag },
                new CheckBoolDataAgainstBoolData { ValueA = flag, ValueB = new BoolData { Value = true } }),
            (new SetBoolData { Variable = flag, NewValue = false }, new CheckVillageConditionAgainstBool { Condition = clear }),
            (new SetDoubleData { Variable = amount, NewValue = 0.3 },
                new CheckDoubleDataAgainstDouble { ValueA = amount, ValueB = 0.3 }),
            (new SetDoubleData { Variable = amount, NewValue = -0.5 },
                new CheckDoubleDataAgainstDoubleData { ValueA = amount, CheckType = CompareMethod.LessThan, ValueB = zero }),
            (new SetStringData { Variable = word, NewValue = "Fen" },
                new CheckStringDataAgainstString { ValueA = word, ValueB = "Fen" }),
            (new SetStringData { Variable = word, NewValue = "fen" },
                new CheckStringDataAgainstStringData { ValueA = word, ValueB = new StringData { Value = "fen" } }),
            (new SetCollectionItemFound { ItemDef = shell, ValueB = true },
                new CheckCollectionItemAgainstBool { ItemDef = shell, ValueB = true }),
            (new StartPlayerTimer { TimerId = "Tide", Duration = 5 }, new CheckPlayerTimerRunning { TimerId = "Tide" }),
            (new StopPlayerTimer { TimerId = "Tide" }, Is.Not(new CheckPlayerTimerRunning { TimerId = "Tide" })),
            (new SetVillageTrigger { Trigger = "Ebb" }, Is.Not(new CheckVillageTrigger { Trigger = "Ebb", ValueB = false })),
        ];

        // Row order matters, because a check must fail before its change and hold after it. The
        // first row raises the flag that the second lowers, "Fen" precedes "fen" to show that case
        // counts, and the timer must run before it can be stopped.
        Assert.All(table, row =>
        {
            Assert.False(Holds(row.Check), row.Check.Info);
            Assert.True(Run(row.Change) && Holds(row.Check), row.Change.Info);
        });
    }

    [Fact]
    public void ATimerKeepsItsFirstExpiryAndCountsAsRunningAfterIt()
    {
        var running = new CheckPlayerTimerRunning { TimerId = "Tide" };
        var expired = new CheckPlayerTimerExpired { TimerId = "Tide" };
        Perform(steps => steps.Do(new StartPlayerTimerAction { TimerId = "Tide", Duration = 10 }));
        Game.RunFor(6);
        // Six seconds into a timer of ten, both the task and the action ask for a hundred. Had
        // either one restarted it, the timer could not have expired six seconds later.
        Run(new StartPlayerTimer { TimerId = "Tide", Duration = 100 });
        Perform(steps => steps.Do(new StartPlayerTimerAction { TimerId = "Tide", Duration = 100 }));
        Assert.Equal((true, false), (Holds(running), Holds(expired)));

        Game.RunFor(6);
        // Twelve seconds have passed against the first ten. Running here means that the timer was
        // started and not stopped, so both checks hold at once.
        Assert.Equal((true, true), (Holds(running), Holds(expired)));
    }

    [Fact]
    public void AFootprintIsFoundByItsObjectsDefinitionOrTheTaskFails()
    {
        var boulder = new PlacedObject("Boulder") { At = Clearing, Footprint = new(50, 50) };
        // The definition has no object in the village yet, so the task has no footprint to clear
        // and must fail.
        Assert.False(Run(new ClearFootprint { InteractiveObjectDefinition = boulder }));
        Place(boulder);
        // Steps two fixed frames before looking, so that the path grid has taken in the change of
        // tiles; asking at once could read the old grid.
        bool IsWalkable()
        {
            Game.Step(2, Clock.FixedDelta);
            return PathGrid.Active!.Nearest(Clearing).IsWalkable;
        }

        Assert.True(Run(new ClearFootprint { InteractiveObjectDefinition = boulder }) && IsWalkable());
        Assert.True(Run(new StampFootprint { InteractiveObjectDefinition = boulder, TileToSet = GroundTiles.Obstacle }));
        Assert.False(IsWalkable());
        Perform(steps => steps
            .Do(new StampFootprintAction { InteractiveObjectDefinition = boulder, TileToSet = GroundTiles.Stone }));
        // Walkability follows the tile that is stamped and not the act of stamping: the same
        // footprint is blocked as Obstacle and open as Stone.
        Assert.Equal((true, GroundTiles.Stone), (IsWalkable(), Navigation.GetTileAtWorldPosition(Clearing.WithZ(0))));
    }

    [Fact]
    public void AReturnClipReplacesAOneOffAtOnceAndEveryFlipTurnsTheSkeletonRound()
    {
        var lemur = Scenes.Spawn(new SceneObject("Lemur")).Add(new SkeletonRenderer(LemurRig.Rig));
        (string?, float) Play(string? onReturn, bool loop)
        {
            Run(new SetSkeletonAnimation
            {
                SkeletonAnimation = lemur,
                AnimationName = "dig",
                AnimationNameOnReturn = onReturn,
                Loop = loop,
                FlipH = true,
            });
            return (lemur.Skeleton.Current(0)?.Clip.Name, lemur.Skeleton.ScaleX);
        }

        // The return clip takes over at once only for a one-off. A looping "dig" ignores "idle",
        // and a one-off without a return clip stays on "dig".
        Assert.Equal([("idle", -1), ("dig", 1), ("dig", -1)], [Play("idle", false), Play("idle", true), Play(null, false)]);
    }

    [Fact]
    public void ALoadThatPassesThroughAStateIsSilentAndShowsOnlyHowItsAnimationsEnd()
    {
        var lemurs = Enumerable.Range(0, 5).Select(_ => new SkeletonRenderer(LemurRig.Rig)).ToArray();

        // What each skeleton shows after the load, and after the state is entered again in play: clip, shown, facing.
        (SkeletonTask Task, (string?, bool, float) Loaded, (string?, bool, float) Played)[] rows =
        [
            (new SetSkeletonAnimation { SkeletonAnimation = lemurs[0], AnimationName = "dig", Loop = true, FlipH = true },
                ("dig", true, -1), ("dig", true, 1)),
            (new SetSkeletonAnimation { SkeletonAnimation = lemurs[1], AnimationName = "dig", AnimationNameOnReturn = "idle" },
                ("idle", true, 1), ("idle", true, 1)),
            (new SetSkeletonAnimation { SkeletonAnimation = lemurs[2], AnimationName = "dig" },
                (null, false, 1), ("dig", true, 1)),
            (new SetSkeletonAnimation { SkeletonAnimation = lemurs[3], Loop = true }, (null, false, 1), (null, false, 1)),
            (new SetSkeletonAnimationPlaylist { SkeletonAnimation = lemurs[4], Animations = ["dig", "idle"] },
                (null, false, 1), ("dig", true, 1)),
        ];
        // Listening starts before the object is placed, so a sound made during the load would be
        // caught.
        List<string> heard = [];
        Mixer.Current!.OnClipStarted += clip => heard.Add(clip.Name);
        // The skeletons are children of the totem and the tasks belong to its only state, which
        // the load enters by itself; no switch is needed for the first set of results.
        var totem = Place(new("Totem")
        {
            At = Sites.DropOff,
            Extras = root => root.WithChildren([.. lemurs.Select(lemur => new SceneObject("Lemur").With(lemur))]),
            States = graph => graph.State("Raised", state =>
            {
                Array.ForEach(rows, row => state.Do(row.Task));
                // Sits in the same state as the animations, so silence after the load and sound
                // after the switch come from the way the state is entered.
                state.Sound(Sfx.Chop);
            }),
        });
        (string?, bool, float)[] Shown() =>
            [.. lemurs.Select(lemur => (lemur.Skeleton.Current(0)?.Clip.Name, lemur.Owner.IsActive, lemur.Skeleton.ScaleX))];
        bool IsHeard() => heard.Exists(name => name.StartsWith(Sfx.Chop, StringComparison.Ordinal));

        Game.RunFor(1);
        // After a load a loop plays on, a one-off with a return clip shows that clip, and a
        // one-off or playlist without one is hidden, its animation being over. The row without a
        // clip name stays hidden even in play.
        Assert.Equal([.. rows.Select(row => row.Loaded)], Shown());
        Assert.False(IsHeard());

        // Entering the state by a switch counts as play: the one-offs are shown and the loop flips
        // a second time, from -1 back to 1.
        totem.Require<StateGraphOwner>().SwitchTo("Raised");
        Assert.Equal([.. rows.Select(row => row.Played)], Shown());
        Assert.True(IsHeard());
    }

    [Fact]
    public void AGuardThatFailsAndARequestForNothingBothSucceedWithoutAsking()
    {
        // The component goes on the same object that the tasks are attached to, and both tasks are
        // handed it directly.
        var requests = Graph().Owner.Add(new InteractibleWithCraftingResource());
        var (isWanted, delivered, needed) = (new BoolData(), new IntData { Value = 3 }, new IntData { Value = 3 });
        var ask = new SetCraftingResourceRequired
        {
            Interactable = requests,
            CraftingResource = Twine,
            Count = 2,
            ConditionList = new(Is.True(isWanted)),
        };
        var askForTheRest = new SetCraftingResourceRequiredFromIntDataDiff
        {
            Interactable = requests,
            CraftingResource = Twine,
            StepsCompleteIntData = delivered,
            StepsRequiredIntData = needed,
        };
        // Success says nothing about a request being made: the first task is held back by its
        // guard, and the second has 3 - 3 = 0 left to ask for.
        Assert.True(Run(ask) && Run(askForTheRest));
        Assert.Empty(requests.GetCraftingResourceRequests());

        isWanted.Value = true;
        delivered.Value = 2;
        Assert.True(Run(ask) && Run(askForTheRest));
        // The two tasks add to one request for the same item: 2 from the fixed count and 3 - 2 = 1
        // from the difference.
        Assert.Equal(3, requests.GetCraftingRequest(Twine.Id)?.Count);
    }

    [Fact]
    public void ATaskThatCannotFindWhatItNeedsSaysWhatIsMissing()
    {
        // Fetching the definition also places the object, whose name "Post" appears in the
        // messages below.
        var post = Graph().Owner.Get<InteractiveObject>()!.Definition;
        // Never placed, so the lookup by definition fails. The message still names Post, the
        // object that the task runs on, and not the boulder.
        var unplaced = new PlacedObject("Boulder") { At = Clearing }.Definition;
        (GraphTask Task, bool Outcome, string Line)[] table =
        [
            (new ClearSkeletonAnimation { SkeletonAnimation = Parameter<SkeletonRenderer>.Bound("Nothing") }, true,
                "No skeleton animation set on Post"),
            (new PlaySound { SoundName = "" }, true, "PlaySound Action: Missing or invalid parameters."),
            (new CheckCraftingRequestCount { InteractiveObjectDef = unplaced, CraftingItemDef = Twine }, false,
                "Crafting item Definition with ID 'TestTwine' not found on Post"),
            (new CheckCraftingRequestCount { InteractiveObjectDef = post, CraftingItemDef = Twine }, false,
                "InteractibleWithCraftingResource component not found on Post for item TestTwine"),
        ];

        Assert.All(table, row =>
        {
            // The two kinds of task report differently: the actions succeed in spite of what they
            // miss, whereas the checks come out false.
            var outcome = row.Task is ConditionTask condition ? Holds(condition) : Run((ActionTask)row.Task);
            // Called after the task has run and before the log is searched, so that the expected
            // error does not fail the test.
            Game.ForgiveErrors(row.Line);
            Assert.Equal((row.Outcome, true), (outcome, Game.Logged.Any(entry => entry.Text == row.Line)));
        });
    }

    [Fact]
    public void TheCameraIsSentToATargetAndAnObjectCanSwitchItselfOff()
    {
        var shrine = MainObjects.Shrine.Definition.Placed!.Owner;
        var camera = Game.Village.VillageCamera.Camera;
        Assert.False(Run(new PanAndZoomCamera { Target = Parameter<SceneObject>.Bound("Nothing") }));
        Assert.True(Run(new PanAndZoomCamera { Target = shrine, Zoom = 330, Duration = 1 }));
        // Twice the length of the pan, so the camera has come to rest before its position and zoom
        // are measured, each to within 1.
        Game.RunFor(2);
        Assert.InRange(Vector2.Distance(camera.Owner.PositionXY, shrine.PositionXY), 0, 1);
        Assert.Equal(330, camera.OrthographicSize, tolerance: 1);

        // Comes last because it switches off the very object that hosts the tasks of this test.
        Run(new SetInteractiveObjectActive());
        Assert.False(_graph!.Owner.IsActive);
    }

    [Fact]
    public void AnActionAsksAfterAFindOnlyOnceItHasARecord()
    {
        var shell = MainFinds.Shells.Items[0];
        // Without a record of the find the action takes neither port: the behaviour fails with an
        // error, which is why it is started here and not put to PortOf.
        Start(Worker, steps => steps.Branch(new CheckCollectionItem { CollectionItem = shell }));
        Game.Step(3);
        Game.ExpectError("Behaviour execution failure");

        Run(new SetCollectionItemFound { ItemDef = shell, ValueB = true });
        Assert.Equal("True", PortOf(new CheckCollectionItem { CollectionItem = shell, HasItem = true }));
        // HasItem is left at false and so asks whether the find is missing; as it has been found,
        // the answer is "False".
        Assert.Equal("False", PortOf(new CheckCollectionItem { CollectionItem = shell }));
    }

    [Fact]
    public void RegrowthIsPossibleWhileItsStartConditionsHold()
    {
        var isPlanted = new BoolData();
        // The check is given no target and finds this component through the object it is attached
        // to. Its condition reads isPlanted live, so changing the value is enough to change the
        // answer.
        Graph().Owner.Add(new Regenerative
        {
            RegenCompleteTime = new DoubleData(),
            StartRegeneratingConditions = Conditions.All(Condition.Is(isPlanted)),
        });

        Assert.False(Holds(new CheckCanRegenerate()));
        isPlanted.Value = true;
        Assert.True(Holds(new CheckCanRegenerate()));
    }

    [Fact]
    public void AFilmWaitsForItsDelay()
    {
        Run(new PlayVideo { VideoFile = "Intro.mp4", Delay = 2 });
        // Still half a second short of the delay. The film then has to start within the next 1.5
        // seconds, that is by second 3.
        Game.RunFor(1.5);
        Assert.False(FilmPlayer.IsPlaying);
        Game.RunUntil(() => FilmPlayer.IsPlaying, seconds: 1.5);
    }

    /// <summary>
    /// The single state "Testing" has no tasks and no way out, so the object stays where Run
    /// expects it.
    /// </summary>
    private StateGraphOwner Graph() => _graph ??=
        Place(new("Post") { At = Sites.DropOff, States = graph => graph.State("Testing") }).Require<StateGraphOwner>();

    private bool Holds(ConditionTask condition)
    {
        // Attaching comes first, because a condition may look up its data through the object that
        // it belongs to.
        condition.Attach(Graph());
        return condition.Evaluate();
    }

    /// <returns>Whether the task succeeded on entry.</returns>
    private bool Run(ActionTask task)
    {
        var state = Graph().CurrentState!;
        task.Attach(Graph());
        // Clears the task of the previous call, which would otherwise run again on entry. The new
        // one stays in the state, so a delayed task can go on working while the test steps the
        // game.
        state.Tasks.Clear();
        state.Tasks.Add(task);
        // Switching to the state that is already current enters it again, and that is what runs
        // the task. The outcome is read straight after, so it covers the entry alone and nothing
        // that finishes later.
        Graph().SwitchTo(state.Name);
        return task.Succeeded;
    }
}
