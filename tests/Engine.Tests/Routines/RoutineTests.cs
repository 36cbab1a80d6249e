/*
 * Checks when routines and awaited tasks resume, by noting the frame number or a name at each
 * point and comparing the list. A Probe serves only as the component that owns the routine, so its
 * own trace is thrown away. Time moves only through Step, whose frame length decides in which
 * frame a timed wait is over.
 */
namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<long> _frames = [];

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndResumesWhenEachWaitIsOver()
    {
        var answer = new TaskCompletionSource();
        var routine = Spawn(new Probe("", [])).StartRoutine(Steps());
        Assert.Equal([0], _frames);

        Step(9, 0.1f);
        answer.SetResult();
        Step();
        // Frame 0 is noted inside StartRoutine. Wait.Frame ends in frame 1 and EndOfFrame later in
        // that same frame; 0.25 s at 0.1 a frame takes three more, to 4. The nested wait adds one,
        // and the task is completed after frame 9, so it resumes in 10.
        Assert.Equal([0, 1, 1, 4, 5, 10], _frames);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.25f),
                Wait.For([Wait.Frame]), Wait.For(answer.Task) })
            {
                _frames.Add(Clock.Frame);
                yield return wait;
            }

            _frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void ARealTimeWaitCountsSlowFramesInFullWhereEngineTimeDoesNot()
    {
        var resumed = new List<string>();
        var probe = Spawn(new Probe("", []));
        probe.StartRoutine(Resume(Wait.Seconds(1), "engine"));
        probe.StartRoutine(Resume(Wait.RealSeconds(1), "real"));

        // Two frames of 0.6 make 1.2 real seconds, but engine time credits a slow frame with less,
        // so the second wait needs some of the next eight.
        Step(2, 0.6f);
        Assert.Equal(["real"], resumed);
        Step(8, 0.6f);
        Assert.Equal(["real", "engine"], resumed);

        IEnumerable<Wait> Resume(Wait wait, string name)
        {
            yield return wait;
            resumed.Add(name);
        }
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsObjectIsDeactivatedEvenFromInsideItself()
    {
        var owner = Spawn(new Probe("", []));
        owner.StartRoutine(Steps());
        Step(3);
        // Switching the object on again must not revive the routine, so nothing may follow the -1.
        owner.Owner.IsActive = true;
        Step(3);
        Assert.Equal([0, 1, -1], _frames);

        IEnumerable<Wait> Steps()
        {
            try
            {
                while (true)
                {
                    _frames.Add(Clock.Frame);
                    // Keeps the object active in frame 0 and switches it off in frame 1, while the
                    // routine itself is running.
                    owner.Owner.IsActive = Clock.Frame == 0;
                    yield return Wait.Frame;
                }
            }
            finally
            {
                // Shows that the abandoned iterator is disposed, so cleanup in a finally block
                // still runs.
                _frames.Add(-1);
            }
        }
    }

    [Fact]
    public void TasksResumeOnTheMainThreadInRequestOrderAndAForgottenFailureIsLogged()
    {
        var heard = new List<(string, long, int)>();
        // The sleep gives the quick job time to finish first, yet the two must be heard in the
        // order they were requested.
        Await("slow job", Jobs.Run(() => Thread.Sleep(30))).Forget();
        Await("quick job", Jobs.Run(() => { })).Forget();
        // Comes before the job it is meant for, which is then heard in frame 4. The delay of 0.25
        // s, requested after it, is over in frame 3 and overtakes it.
        Runtime.Service<JobQueue>().HoldNext(3);
        Await("held job", Jobs.Run(() => { })).Forget();
        Await("delay", MainThread.Delay(TimeSpan.FromSeconds(0.25))).Forget();
        Await("failure", Jobs.Run(() => throw new IOException("no disk"))).Forget();
        Step(5, 0.1f);

        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([("slow job", 1, main), ("quick job", 1, main), ("delay", 3, main), ("held job", 4, main)], heard);
        // The failed await throws before it can add to the list, so its only sign is the logged
        // error.
        ExpectError("no disk");

        async Task Await(string name, Task task)
        {
            await task;
            heard.Add((name, Clock.Frame, Environment.CurrentManagedThreadId));
        }
    }
}
