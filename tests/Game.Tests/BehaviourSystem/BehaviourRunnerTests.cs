using BehaviourSystem;
using BehaviourSystem.Actions;
using Content.Behaviours;
using Marrowfen;
using Marrowfen.Behaviours;
using Marrowfen.Behaviours.Flow;
using Orvane.Data;
using Orvane.Time;

namespace Game.Tests.BehaviourSystem;

public sealed class BehaviourRunnerTests : StageTest
{
    private readonly List<string> _events = [];
    private readonly BehaviourRunner _runner = new();

    public BehaviourRunnerTests()
    {
        Spawn(_runner);
        Game.RunUntil(() => _runner.IsLoaded);
        _runner.OnBehaviourChanged += behaviour => _events.Add($"-> {behaviour?.Name ?? "idle"}");
        _runner.OnBehaviourStopped += () => _events.Add("stopped");
    }

    [Fact]
    public void OneActionIsUpdatedInAFrameAndTheQueueFollowsInTheSameFrame()
    {
        _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a", updates: 2)).Do(Probe("b"))));
        _runner.InsertBehaviourAtEnd(Graph("B", _ => { }));

        Assert.Equal(
            ["-> A(Clone), enter a", "update a", "update a, exit a, enter b", "update b, exit b, -> B(Clone)", "-> idle", ""],
            Frames(6));
    }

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

    [Fact]
    public void AnInterruptedBehaviourStartsAgainWithFreshState()
    {
        _runner.SetCurrentBehaviour(Graph("A", steps => steps.Do(Probe("a", updates: 2))));
        Frames(2);

        _runner.InsertBehaviourIntoCurrent(Graph("B", _ => { }));

        Assert.Equal(["exit a, -> B(Clone), -> A(Clone)", "enter a", "update a", "update a, exit a, -> idle"], Frames(4));
    }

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

    [Theory]
    [InlineData("enter")]
    [InlineData("update")]
    [InlineData("exit")]
    public void AGraphThatThrowsEndsOnlyThatBehaviour(string moment)
    {
        var faulty = Probe("bad", at: step => Assert.False(step == moment, "broken action"));
        _runner.SetCurrentBehaviour(
            Graph("Outer", steps => steps.Run(Graph("Inner", inner => inner.Do(faulty))).Do(Probe("never"))));
        _runner.InsertBehaviourAtEnd(Graph("Next", steps => steps.Do(Probe("good"))));

        var story = string.Join(", ", Frames(8));

        Game.ExpectError("broken action");
        Game.ExpectError("Behaviour execution failure: Outer(Clone)");
        Assert.Contains("exit bad, -> Next(Clone)", story);
        Assert.Contains("update good", story);
        Assert.DoesNotContain("never", story);
    }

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

    private static BaseInteractiveObjectBehaviour Graph(string name, Action<Steps> describe)
    {
        var behaviour = new BaseInteractiveObjectBehaviour { Name = name };
        describe(new Steps(behaviour.RootAction));
        return behaviour;
    }

    private ProbeAction Probe(string name, int updates = 1, Action<string>? at = null) => new(updates, step =>
    {
        _events.Add($"{step} {name}");
        at?.Invoke(step);
    });

    private string[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Game.Step();
        var story = string.Join(", ", _events);
        _events.Clear();
        return story;
    })];

    private sealed class ProbeAction(int updates, Action<string> report) : GenericBehaviourAction
    {
        private int _updatesDone;

        public override void EnterAction(BaseBehaviour behaviour) => report("enter");

        public override ActionResult UpdateAction(BaseBehaviour behaviour)
        {
            report("update");
            return ++_updatesDone == updates ? Done() : ActionResult.InProgress;
        }

        public override void ExitAction(BaseBehaviour behaviour) => report("exit");
    }
}
