/*
 * Holds posted callbacks and timed waits until Pump runs them on its caller's thread. Post may
 * come from other threads because its queue is concurrent; After, Clear and Pump share a timer
 * queue without a lock, so they belong on one thread.
 */
using System.Collections.Concurrent;

namespace Engine;

internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _timers = new();
    private long _nextOrder;
    private CancellationTokenSource _abandoning = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task After(double seconds)
    {
        var timer = new TaskCompletionSource();
        // The order number breaks ties, so waits due at the same time end in the order they were
        // begun.
        _timers.Enqueue(timer, (Clock.PreciseUnscaledTime + Math.Max(0, seconds), _nextOrder++));
        return timer.Task;
    }

    /// <summary>Cancelled once the waits begun until now are abandoned.</summary>
    public CancellationToken Abandoning => _abandoning.Token;

    public void Clear()
    {
        // Dropped timers never complete their tasks, so code awaiting them stays suspended.
        _posted.Clear();
        _timers.Clear();
        _abandoning.Cancel();
        _abandoning = new();
    }

    /// <summary>Runs what was due when the call began; whatever that work queues waits for the next call.</summary>
    public void Pump()
    {
        // Timers begun by the work below get this number or a higher one, so a zero wait begun
        // there can't end in this same call.
        var firstNewTimer = _nextOrder;
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(work, static posted => posted.Callback(posted.State));
        }

        while (_timers.TryPeek(out _, out var key) && key.Due <= Clock.PreciseUnscaledTime && key.Order < firstNewTimer)
        {
            _timers.Dequeue().SetResult();
        }
    }
}
