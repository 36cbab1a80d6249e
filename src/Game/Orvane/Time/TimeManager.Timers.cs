/*
 * Keeps named stopwatches, one TimeTracker per id. Stopping, reading and removing go through
 * FindTimer, which warns about an unknown id and gives null, so the caller then does nothing or
 * returns zero.
 */
namespace Orvane.Time;

public sealed partial class TimeManager
{
    private readonly Dictionary<string, TimeTracker> _timers = [];

    public void StartTimer(string id)
    {
        // A known id keeps its tracker, whose count begins anew below.
        if (!_timers.TryAdd(id, new TimeTracker()))
        {
            Log.Warning($"Timer: timer is already running for : {id} restarting");
        }

        _timers[id].StartTimer();
    }

    /// <summary>
    /// The stopped timer stays in the dictionary, so its time can be read until it is removed.
    /// </summary>
    public void StopTimer(string id) => FindTimer(id, "can't be stopped")?.StopTimer();

    public TimeSpan GetElapsedTime(string id) => FindTimer(id, "no time")?.GetElapsedTime() ?? TimeSpan.Zero;

    public void RemoveTimer(string id)
    {
        if (FindTimer(id, "can't remove") is not null)
        {
            _timers.Remove(id);
        }
    }

    private TimeTracker? FindTimer(string id, string consequence)
    {
        if (!_timers.TryGetValue(id, out var timer))
        {
            Log.Warning($"Timer: timer doesn't exist so {consequence} : {id}");
        }

        return timer;
    }
}
