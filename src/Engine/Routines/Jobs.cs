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
    private readonly List<(Task Work, Action Deliver)> _jobs = [];

    public Task<T> Add<T>(Func<T> work)
    {
        var running = Task.Run(work);
        var result = new TaskCompletionSource<T>();
        _jobs.Add((running, () => result.SetFromTask(running)));
        return result.Task;
    }

    public void Deliver(bool waitForAll)
    {
        for (int i = 0, unvisited = _jobs.Count; unvisited > 0 && i < _jobs.Count; unvisited--)
        {
            var (work, deliver) = _jobs[i];
            if (!waitForAll && !work.IsCompleted)
            {
                i++;
                continue;
            }

            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            _jobs.RemoveAt(i);
            deliver();
        }
    }
}
