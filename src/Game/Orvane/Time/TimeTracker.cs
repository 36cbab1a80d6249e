/*
 * Measures from the last start up to now while running, or up to the last stop afterwards.
 * Starting again discards the earlier span instead of adding to it.
 */
namespace Orvane.Time;

/// <summary>A stopwatch on the device clock.</summary>
public sealed class TimeTracker
{
    private DateTime _startTime;
    private DateTime _endTime;
    private bool _running;

    public void StartTimer()
    {
        _startTime = Clock.UtcNow;
        _running = true;
    }

    public void StopTimer()
    {
        _endTime = Clock.UtcNow;
        _running = false;
    }

    public TimeSpan GetElapsedTime() => (_running ? Clock.UtcNow : _endTime) - _startTime;
}
