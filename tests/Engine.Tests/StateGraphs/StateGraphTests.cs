/*
 * Runs small state graphs frame by frame and checks which state they reach and which tasks ran.
 * Run spawns an owner with the given states, the first being current at once, though its tasks
 * wait for the first Step. Recorder tasks write their entry and their end to the shared _steps
 * list, so its order shows the order of events. Flag supplies fixed conditions, while NeedsAgent
 * and ChecksAgent ask for a Flagpole that the owner lacks, to provoke errors.
 */
using Engine.StateGraphs;

namespace Engine.Tests.StateGraphs;

public sealed class StateGraphTests : EngineTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void OneDueTransitionIsTakenEachFrameAndRunningTasksAreInterrupted()
    {
        var graph = Run(
            new("A") { Tasks = { Task("quick") }, Transitions = { new("C", new Flag(false)), new("B") } },
            new("B")
            {
                Tasks = { Task("slow", frames: 9), Task("beside") },
                Transitions = { new("A"), new("C", new Flag(true)) },
            },
            new("C"));
        Assert.Equal("A", graph.CurrentState!.Name);
        Assert.Empty(_steps);

        Step();
        Assert.Equal("B", graph.CurrentState.Name);
        Step();

        // B lists its unconditional way to A first, but that waits for the tasks and "slow" is
        // still running. The transition to C has a condition that holds, so it is taken and
        // interrupts "slow".
        Assert.Equal("C", graph.CurrentState.Name);
        Assert.Equal(["quick", "quick ended", "slow", "beside", "beside ended", "slow interrupted"], _steps);
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, false, false, false)]
    public void ListsCombineAndInvert(bool any, bool first, bool second, bool holds)
    {
        // The second flag is given the opposite value and then inverted, so it counts as `second`
        // while also exercising Invert.
        var list = new ConditionList(new Flag(first), new Flag(!second) { Invert = true }) { Any = any };
        Assert.Equal(holds, list.Evaluate());
    }

    [Fact]
    public void ASignalReachesItsReceiverOrEveryoneButOnlyWhileTheyWait()
    {
        var signal = new Signal();
        StateGraphOwner Listener(float after) => Run(
            new("Busy") { Transitions = { new("Waiting", new TimeInState { Seconds = after }) } },
            new("Waiting") { Transitions = { new("Heard", new SignalReceived { Signal = signal }) } },
            new("Heard"));
        StateGraphOwner[] graphs = [Listener(0), Listener(0), Listener(1)];
        Step();

        // After one step the first two graphs wait and the third is still busy. Only the first
        // graph's owner is addressed, so the second stays put.
        signal.Invoke(null, graphs[0].Owner, isGlobal: false);
        Step();
        Assert.Equal(["Heard", "Waiting", "Busy"], graphs.Select(graph => graph.CurrentState!.Name));

        signal.Invoke(null, null, isGlobal: true);
        // The third graph is busy when the global signal comes. It reaches Waiting a second later
        // and stays there, as signals aren't kept for latecomers.
        RunFor(2);
        Assert.Equal(["Heard", "Heard", "Waiting"], graphs.Select(graph => graph.CurrentState!.Name));
    }

    [Fact]
    public void ABrokenTaskOrStateNameIsReportedAndTheGraphGoesOn()
    {
        var graph = Run(new("A") { Tasks = { new NeedsAgent(), Task("next") }, Transitions = { new("B") } }, new("B"));
        Step();
        graph.SwitchTo("Nowhere");

        ExpectError("has no Flagpole");
        ExpectError("no state 'Nowhere'");
        Assert.Equal("B", graph.CurrentState!.Name);
        Assert.Contains("next", _steps);
    }

    [Fact]
    public void ABrokenConditionIsReportedOnceAndHoldsNeitherWayRound()
    {
        // Were a failed check simply false, its inverted twin would hold and lead to B; staying in
        // A shows that neither does.
        var graph = Run(
            new("A") { Transitions = { new("B", new ChecksAgent()), new("B", new ChecksAgent { Invert = true }) } },
            new("B"),
            new("C"));
        RunFor(1);
        Assert.Equal("A", graph.CurrentState!.Name);

        // Many frames pass, yet there are two errors, one for each condition. RemoveAll both
        // counts them and takes them out of the log.
        Assert.Equal(2, Logged.RemoveAll(entry => entry.IsError && entry.Text.Contains("ChecksAgent of 'StateGraphOwner'")));

        graph.CurrentState.Transitions.Add(new("C", new Flag(true)));
        Step();
        Assert.Equal("C", graph.CurrentState!.Name);
    }

    [Fact]
    public void ABoundParameterReadsTheBlackboardAtEachUse()
    {
        var graph = Run(new GraphState("A") { Tasks = { new Recorder(_steps, 0) { Word = Parameter<string>.Bound("Word") } } });
        graph.Blackboard["Word"] = "one";
        Step();
        graph.Blackboard["Word"] = "two";
        // Switching to the current state enters it again and runs its task within the call, so no
        // Step is needed before the check.
        graph.SwitchTo("A");

        Assert.Equal(["one", "one ended", "two", "two ended"], _steps);
    }

    private static StateGraphOwner Run(params GraphState[] states) => Spawn(new StateGraphOwner { States = states });

    private Recorder Task(string word, int frames = 0) => new(_steps, frames) { Word = word };

    private sealed class Recorder(List<string> steps, int frames) : ActionTask
    {
        private int _framesLeft;

        public Parameter<string> Word { get; init; }

        protected override void OnEnter()
        {
            steps.Add(Read(Word)!);
            _framesLeft = frames;
            // Counts the entry as the first update, so a task of 0 frames ends at once, while one
            // of 9 ends on the ninth update after entry.
            OnUpdate();
        }

        protected override void OnUpdate()
        {
            if (_framesLeft-- == 0)
            {
                End();
            }
        }

        /// <summary>
        /// Reads Word again rather than keeping the entry's value, so a bound parameter is looked
        /// up at both ends.
        /// </summary>
        protected override void OnStop(bool interrupted) => steps.Add($"{Read(Word)} {(interrupted ? "interrupted" : "ended")}");
    }

    private sealed class Flag(bool value) : ConditionTask
    {
        protected override bool Check() => value;
    }

    private sealed class Flagpole : Component;

    private sealed class NeedsAgent : ActionTask<Flagpole>
    {
        protected override void OnEnter() => End(Agent.Enabled);
    }

    private sealed class ChecksAgent : ConditionTask<Flagpole>
    {
        protected override bool Check() => Agent.Enabled;
    }
}
