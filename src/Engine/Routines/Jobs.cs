namespace Engine;

/// <summary>
/// Work for other threads, such as decoding. It must touch nothing of the engine; its task ends between frames.
/// </summary>
public static class Jobs
{
    public static Task<T> Run<T>(Func<T> work) => Runtime.Service<JobQueue>().Add(work);

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}

internal sealed class JobQueue
{
    private readonly List<Job> _jobs = [];
    private int _holdNext;

    /// <summary>
    /// Keeps the next job added from being delivered at the next so many deliveries, done or not, as a worker that is slow
    /// to end would: a repeatable run otherwise delivers every job at the first delivery after it was asked for. For tests.
    /// </summary>
    public void HoldNext(int deliveries) => _holdNext = deliveries;

    public Task<T> Add<T>(Func<T> work)
    {
        var running = Task.Run(work);
        var result = new TaskCompletionSource<T>();
        _jobs.Add(new(running, () => result.SetFromTask(running)) { HeldFor = _holdNext });
        _holdNext = 0;
        return result.Task;
    }

    public void Deliver(bool waitForAll)
    {
        for (int i = 0, unvisited = _jobs.Count; unvisited > 0 && i < _jobs.Count; unvisited--)
        {
            var job = _jobs[i];
            if (job.HeldFor > 0 || (!waitForAll && !job.Work.IsCompleted))
            {
                job.HeldFor = Math.Max(job.HeldFor - 1, 0);
                i++;
                continue;
            }

            job.Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            _jobs.RemoveAt(i);
            job.Deliver();
        }
    }

    private sealed record Job(Task Work, Action Deliver)
    {
        public int HeldFor { get; set; }
    }
}
