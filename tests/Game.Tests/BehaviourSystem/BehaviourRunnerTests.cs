/*
 * Checks, frame by frame, the order in which a BehaviourRunner enters, updates and exits actions
 * and announces its changes. Graph builds a small behaviour out of Probe actions, and each probe
 * writes its steps into the shared _events list, where the runner's own notices land too. Frames
 * steps the game and drains that list once per frame, so one expected string holds what happened
 * in one frame, in order. Some tests call UpdateBehaviour on a clone by hand instead and read the
 * list through Drain. Whatever a test leaves undrained turns up in its next reading.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Content.Behaviours;
using Marrowfen;
using Marrowfen.Behaviours;
using Marrowfen.Behaviours.Data;
using Marrowfen.Behaviours.Flow;
using Orvane.Data;
using Orvane.Time;

namespace Game.Tests.BehaviourSystem;

public sealed class BehaviourRunnerTests : StageTest
{
    /// <summary>
    /// One list for probes and notices, because the tests compare their order with each other.
    /// Copies of a probe report here too, so an event does not tell which copy wrote it.
    /// </summary>
    private readonly List<string> _events = [];
    private readonly BehaviourRunner _runner = new();

    public BehaviourRunnerTests()
    {
        Spawn(_runner);
        // A runner steps nothing before it has loaded, which would shift the frame counts.
        // Subscribing only afterwards also keeps notices from loading out of the list.
        Game.RunUntil(() => _runner.IsLoaded);
        _runner.OnBehaviourChanged += behaviour => _events.Add($"-> {behaviour?.Name ?? "idle"}");
        _runner.OnBehaviourStopped += () => _events.Add("stopped");
    }

    /// <summary>
    /// Probe a needs two updates: frame 1 enters it, frames 2 and 3 update it, and frame 3 also
    /// exits it and enters b, whose own update waits for frame 4. B has no steps, so it is
    /// announced in frame 4, ends in frame 5 and leaves frame 6 silent.
    /// </summary>
    [Fact]
    public void OneActionIsUpdatedInAFrameAndTheQueueFollowsInTheSameFrame()
    {
        _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a", updates: 2)).Do(Probe("b"))));
        _runner.InsertBehaviourAtEnd(Graph("B", _ => { }));

        Assert.Equal(
            ["-> A(Clone), enter a", "update a", "update a, exit a, enter b", "update b, exit b, -> B(Clone)", "-> idle", ""],
            Frames(6));
    }

    /// <summary>
    /// Uses a second runner, since the one from the constructor has loaded already. Nothing listens
    /// to its changes, so the strings hold no "-&gt;" notice.
    /// </summary>
    [Fact]
    public void NothingStepsBeforeTheSetHasLoadedOrWhileTheGameRestarts()
    {
        var late = new BehaviourRunner();
        Spawn(late);
        late.OnBehavioursLoaded += () => _events.Add("loaded");
        late.SetCurrentBehaviour(Graph("Early", steps => steps.Do(Probe("a", updates: 3))));
        var story = "";
        for (var frame = 0; story == "" && frame < 10; frame++)
        {
            story = Frames(1)[0];
        }

        Assert.Equal("loaded, enter a", story);
        Assert.Equal(["update a"], Frames(1));
        // The probe's three updates are split around the pause: one before it, none in its three
        // frames, two after it.
        TimeManager.IsPausedOrRestarting = true;
        try
        {
            Assert.Equal(["", "", ""], Frames(3));
        }
        finally
        {
            TimeManager.IsPausedOrRestarting = false;
        }

        Assert.Equal(["update a", "update a, exit a"], Frames(2));
    }

    /// <summary>
    /// Probe a has had one of its two updates when B cuts in. It is then entered again and takes
    /// two more, so the count did not carry over.
    /// </summary>
    [Fact]
    public void AnInterruptedBehaviourStartsAgainWithFreshState()
    {
        _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a", updates: 2))));
        Frames(2);

        _runner.InsertBehaviourIntoCurrent(Graph("B", _ => { }));

        Assert.Equal(["exit a, -> B(Clone), -> A(Clone)", "enter a", "update a", "update a, exit a, -> idle"], Frames(4));
    }

    /// <summary>
    /// Inner serves twice, nested in Outer and queued behind it. Its loop has no End, so the run
    /// lasts until the stop, and a queued Inner that survived the stop would show as one more
    /// notice.
    /// </summary>
    [Fact]
    public void StoppingExitsANestedActionOnceAndAsksForNothingNew()
    {
        var inner = Graph("Inner", steps => steps.Loop(round => round.Do(Probe("a"))));
        _runner.SetCurrentBehaviour(Graph("Outer", steps => steps.Run(inner)));
        _runner.InsertBehaviourAtEnd(inner);
        Assert.Equal("update a, exit a, enter a", Frames(3)[^1]);

        _runner.StopBehaviour();
        _runner.ResumeBehaviour();

        Assert.Equal(["exit a, stopped, -> idle"], Frames(1));
    }

    /// <remarks>Stopping empties the queue even of an idle runner; clearing a running one exits its action once.</remarks>
    [Theory]
    [InlineData("stop while idle", "stopped, -> idle | ")]
    [InlineData("clear while running", "exit a, -> idle | ")]
    [InlineData("choose when idle", "update a, exit a, -> idle, -> Chosen(Clone) | enter chosen, update chosen")]
    public void AnIdleOrClearedRunnerStartsOnlyWhatItIsGiven(string moment, string expected)
    {
        _runner.InsertBehaviourAtEnd(Graph("Queued", steps => steps.Do(Probe("queued"))));
        if (moment == "stop while idle")
        {
            _runner.StopBehaviour();
            _runner.ResumeBehaviour();
        }
        else if (moment == "clear while running")
        {
            // Keeps Queued waiting behind A, so that the later call with null has something to
            // clear.
            _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a", updates: 9))), clearQueue: false);
            Frames(2);
            _runner.SetCurrentBehaviour((BaseBehaviour?)null, clearQueue: true);
        }
        else
        {
            var chosen = Graph("Chosen", steps => steps.Do(Probe("chosen", updates: 9)));
            // Called without clearQueue, this drops Queued, so the runner falls idle after A and
            // the handler below gets its null.
            _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a"))));
            _runner.OnBehaviourChanged += behaviour =>
            {
                if (behaviour is null)
                {
                    _runner.SetCurrentBehaviour(chosen);
                }
            };
            Frames(1);
            // A plain step, since Frames would drain the events that the comparison below needs.
            Game.Step();
        }

        var story = Drain();
        Assert.Equal(expected, $"{story} | {string.Join(", ", Frames(2).Where(frame => frame != ""))}");
    }

    /// <remarks>
    /// Ended, not carried on: an action whose exit throws would otherwise stay current and repeat its effect each frame.
    /// </remarks>
    [Theory]
    [InlineData("enter", true)]
    [InlineData("update", true)]
    [InlineData("exit", true)]
    [InlineData("enter", false)]
    [InlineData("update", false)]
    [InlineData("exit", false)]
    public void AGraphThatThrowsEndsOnlyThatBehaviour(string moment, bool nested)
    {
        // The assertion throws at the chosen step. The probe writes its event first, so even the
        // broken step shows, and "exit bad" is expected also when enter or update was the one to
        // throw.
        var faulty = Probe("bad", at: step => Assert.False(step == moment, "broken action"));
        _runner.SetCurrentBehaviour(Graph("Outer", steps => (nested
            ? steps.Run(Graph("Inner", inner => inner.Do(faulty)))
            : steps.Do(faulty)).Do(Probe("never"))));
        _runner.InsertBehaviourAtEnd(Graph("Next", steps => steps.Do(Probe("good"))));

        var story = string.Join(", ", Frames(8));

        Game.ExpectError("broken action");
        Game.ExpectError("Behaviour execution failure: Outer(Clone)");
        Assert.Contains("exit bad, -> Next(Clone)", story);
        Assert.DoesNotContain("exit bad, exit bad", story);
        Assert.Contains("update good", story);
        Assert.DoesNotContain("never", story);
    }

    /// <remarks>An ended copy can take no further step: left active, it would repeat its last action every frame.</remarks>
    [Theory]
    [InlineData(true, "exit bad, stopped | ")]
    [InlineData(false, "exit bad, -> B(Clone) | enter b, update b, exit b, -> idle")]
    public void AnActionWhoseExitThrowsStillLetsTheRunnerStopOrMoveOn(bool stop, string expected)
    {
        // Nine updates keep the probe running after two frames, so its exit comes from the call
        // below and not from its own completion.
        var faulty = Probe("bad", updates: 9, at: step => Assert.False(step == "exit", "broken action"));
        _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(faulty).Do(Probe("never"))));
        Frames(2);

        if (stop)
        {
            // As ResumeBehaviour is not called, no idle notice follows, even in the four frames
            // stepped later.
            _runner.StopBehaviour();
        }
        else
        {
            _runner.SetCurrentBehaviour(Graph("B", steps => steps.Do(Probe("b"))));
        }

        Game.ExpectError("broken action");
        var story = Drain();
        Assert.Equal(expected, $"{story} | {string.Join(", ", Frames(4).Where(frame => frame != ""))}");
    }

    /// <summary>
    /// The probe swaps the behaviour in the middle of its update and then still returns a finished
    /// result. That result must neither exit it a second time nor enter b.
    /// </summary>
    [Theory]
    [InlineData(true, "update a, exit a, -> B(Clone)")]
    [InlineData(false, "update a, exit a, -> B(Clone), -> idle")]
    public void AnActionThatReplacesItsOwnBehaviourEntersNoSuccessor(bool hasSuccessor, string expected)
    {
        var replace = Probe("a", at: step =>
        {
            if (step == "update")
            {
                _runner.SetCurrentBehaviour(Graph("B", _ => { }));
            }
        });
        _runner.SetCurrentBehaviour(
            Graph("A", steps => steps.Do(replace).Then(hasSuccessor ? more => more.Do(Probe("b")) : null)));

        Assert.Equal(expected, Frames(2)[^1]);
    }

    /// <summary>
    /// The count is 1, 2 and 3 in the three rounds, which take the first, the later and the done
    /// arm; End in the last one finishes the run. Both arms of the second If lead on to joined, and
    /// a failed first If, having no other arm, goes on to the next step.
    /// </summary>
    [Fact]
    public void TheBuilderJoinsArmsLoopsAndRefusesMistakes()
    {
        var count = new IntData();
        _runner.SetCurrentBehaviour(Graph("Count", steps => steps.Loop(round => round
            .Add(count)
            .If(count, ComparisonType.GE, 3, done => done.Do(Probe("done")).End())
            .If(count, ComparisonType.EQ, 1, first => first.Do(Probe("first")), later => later.Do(Probe("later")))
            .Do(Probe("joined")))));
        Game.Step(30);

        Assert.Equal(
            ["first", "joined", "later", "joined", "done"],
            _events.Where(each => each.StartsWith("enter")).Select(each => each[6..]));
        Assert.Throws<InvalidOperationException>(() => Graph("Dead", steps => steps.End().Add(count)));
        Assert.Throws<ArgumentException>(() => new RandomBranchAction().Connect("C", Probe("c")));
    }

    /// <remarks>A failed action stays current, so that only the end of the run exits it, and exits it once.</remarks>
    [Theory]
    [InlineData("fails later", "InProgress: enter a | InProgress: update a | Failure: update a | ended: exit a | again: ")]
    [InlineData("nested fails", "InProgress:  | InProgress: enter a | Failure: update a")]
    [InlineData("nothing nested", "InProgress:  | Failure: ")]
    [InlineData("no exit", "Success: ")]
    [InlineData("one port twice", "InProgress:  | InProgress: enter x | Success: update x, exit x")]
    [InlineData("never run", "InProgress:  | InProgress:  | InProgress: ")]
    public void EachStepUpdatesOneActionAndAFailureLeavesItCurrent(string graph, string expected)
    {
        var behaviour = graph switch
        {
            "fails later" => Graph("A", steps => steps.Do(Probe("a", updates: 2, fails: true))),
            "nested fails" => Graph(
                "A", steps => steps.Run(Graph("Inner", inner => inner.Do(Probe("a", fails: true)))).Do(Probe("never"))),
            "nothing nested" => Graph("A", steps => steps.Do(new ExecuteBehaviourAction()).Do(Probe("never"))),
            "no exit" => Graph("A", _ => { }),
            _ => Graph("A", steps => steps.Branch(TwoArmsFromOnePort(Probe("x"), Probe("y")))),
        };
        var copy = behaviour.Clone();
        if (graph != "never run")
        {
            copy.Run(_runner);
        }

        List<string> story = [];
        // Ends at the first result other than InProgress, or after three steps, which is what
        // stops "never run".
        for (var status = BehaviourExecutionStatus.InProgress; status == BehaviourExecutionStatus.InProgress && story.Count < 3;)
        {
            status = copy.UpdateBehaviour();
            story.Add($"{status}: {Drain()}");
        }

        if (graph == "fails later")
        {
            copy.Dispose();
            story.Add($"ended: {Drain()}");
            copy.Dispose();
            story.Add($"again: {Drain()}");
        }

        Assert.Equal(expected, string.Join(" | ", story));
    }

    /// <remarks>Only a step marks an action done; ending the run exits the current one and leaves it as it stood.</remarks>
    [Fact]
    public void EndingARunExitsItsActionOnceWithoutMarkingItDone()
    {
        var copy = Graph("A", steps => steps.Do(Probe("a")).Do(Probe("b", updates: 9))).Clone();
        copy.Run(_runner);
        copy.UpdateBehaviour();
        // Has to be read between the two steps: the next one completes a and makes b current.
        var first = copy.CurrentAction!;
        copy.UpdateBehaviour();
        var second = copy.CurrentAction!;

        copy.Dispose();
        copy.Dispose();

        Assert.Equal("enter a, update a, exit a, enter b, exit b", Drain());
        Assert.Equal(AbstractBehaviourAction.ActionState.Completed, first.ProgressState);
        Assert.Same(second, copy.CurrentAction);
        Assert.Equal(AbstractBehaviourAction.ActionState.Running, second.ProgressState);
    }

    /// <summary>
    /// The running copy has used one of its two updates when it is copied. The new copy enters from
    /// the start and is still in progress after its own first update, while the next step of the
    /// running one is its second and completes it. The name gains no second "(Clone)".
    /// </summary>
    [Fact]
    public void ACopyOfARunningCopyIsAFreshRunAndLeavesTheRunningOneAlone()
    {
        var running = Graph("A", steps => steps.Do(Probe("a", updates: 2))).Clone();
        running.Run(_runner);
        running.UpdateBehaviour();
        running.UpdateBehaviour();
        Drain();

        var again = running.Clone();
        again.Run(_runner);
        string Step(BaseBehaviour copy) => $"{copy.UpdateBehaviour()}: {Drain()}";

        Assert.Equal("A(Clone)", again.Name);
        Assert.Equal(
            ["", "InProgress: enter a", "InProgress: update a", "Success: update a, exit a"],
            [Drain(), Step(again), Step(again), Step(running)]);
    }

    /// <remarks>
    /// A draw runs from 0 to 100, both included, in 2^24 steps (62.5 is step 10485760), and wins only below the chance.
    /// </remarks>
    [Theory]
    [InlineData(25, 5, 10, 10485760, "lost")]
    [InlineData(25, 5, 10, 10485759, "won")]
    [InlineData(25, 5, 0, 4194304, "lost")]
    [InlineData(25, 5, 0, 4194303, "won")]
    [InlineData(0, 0, 0, 0, "lost")]
    [InlineData(100, 0, 0, 16777216, "lost")]
    [InlineData(100, 0, 0, 16777215, "won")]
    public void AJobsChanceGrowsWithItsStepsAndIsWonOnlyBelowIt(float baseChance, int done, int total, int draw, string expected)
    {
        // With 5 of 10 steps done the chance lies halfway from the base of 25 to 100, at 62.5. A
        // total of 0 leaves the base, and 25 is step 4194304 of 16777216.
        var check = new CompletionBasedIntDataCheck
        {
            CurrentStepData = new IntData { Value = done },
            TotalStepsData = new IntData { Value = total },
            BaseSuccessChance = baseChance,
        };
        ScriptedDice.Roll(draw);
        _runner.SetCurrentBehaviour(Graph("Job", steps => steps.Branch(
            check, won => won.Do(Probe("won")).End(), lost => lost.Do(Probe("lost")).End())));

        Assert.Equal($"enter {expected}", Frames(2)[^1]);
    }

    /// <summary>
    /// Makes a template. The runner works on a clone, hence "A(Clone)" in the notices, so one
    /// template can be used twice.
    /// </summary>
    private static BaseInteractiveObjectBehaviour Graph(string name, Action<Steps> describe)
    {
        var behaviour = new BaseInteractiveObjectBehaviour { Name = name };
        describe(new Steps(behaviour.RootAction));
        return behaviour;
    }

    /// <summary>
    /// The callback runs after the event is written and may throw or call the runner. With fails
    /// set, the last update fails instead of completing.
    /// </summary>
    private ProbeAction Probe(string name, int updates = 1, Action<string>? at = null, bool fails = false) =>
        new(updates, fails, step =>
    {
        _events.Add($"{step} {name}");
        at?.Invoke(step);
    });

    private static RandomBranchAction TwoArmsFromOnePort(AbstractBehaviourAction first, AbstractBehaviourAction second)
    {
        var branch = new RandomBranchAction { ProbabilityOfA = 100 };
        branch.Connect("A", first);
        branch.Connect("A", second);
        return branch;
    }

    private string Drain()
    {
        var story = string.Join(", ", _events);
        _events.Clear();
        return story;
    }

    /// <summary>
    /// The spread runs the query at once, so the steps are taken during the call even where the
    /// result is ignored.
    /// </summary>
    private string[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Game.Step();
        return Drain();
    })];

    private sealed class ProbeAction(int updates, bool fails, Action<string> report) : GenericBehaviourAction
    {
        private int _updatesDone;

        public override void EnterAction(BaseBehaviour behaviour) => report("enter");

        public override ActionResult UpdateAction(BaseBehaviour behaviour)
        {
            report("update");
            // With updates at 2, the first call counts to 1 and stays in progress and the second
            // reaches 2 and finishes. With the default of 1 the first call finishes.
            return ++_updatesDone < updates ? ActionResult.InProgress : fails ? ActionResult.Failed : Done();
        }

        public override void ExitAction(BaseBehaviour behaviour) => report("exit");
    }
}
