using System.Diagnostics;

namespace Services;

/// <summary>
/// Every service answers through this queue, so an answer never arrives inside the call that asked for it, and always
/// arrives on the thread that pumps. It is used from that one thread only.
/// </summary>
/// <param name="time">The clock on which delays count.</param>
/// <param name="waitsForWork">Makes the pump wait for worker threads, so that the frame of an answer is repeatable.</param>
public sealed class AnswerQueue(TimeProvider time, bool waitsForWork)
{
    private readonly List<PendingAnswer> _pending = [];

    public bool IsIdle => _pending.Count == 0;

    /// <summary>Runs <paramref name="deliver"/> at the first pump after the delay, once the work, if any, has ended.</summary>
    public PendingAnswer Post(Action deliver, TimeSpan delay = default, Task? work = null)
    {
        var answer = new PendingAnswer(deliver, time.GetTimestamp(), delay, work ?? Task.CompletedTask);
        _pending.Add(answer);
        return answer;
    }

    /// <summary>Delivers what is due, in request order. Answers posted meanwhile wait for the next pump.</summary>
    public void Pump(Action<Exception> onError)
    {
        if (IsIdle)
        {
            return;
        }

        // Newest first: work ends in order, so once a later answer is seen to be ready no earlier one can be missed.
        var ready = new Stack<PendingAnswer>();
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var answer = _pending[i];
            if (DelayLeft(answer) <= TimeSpan.Zero && HasEnded(answer.Work, waitsForWork ? Timeout.InfiniteTimeSpan : default))
            {
                ready.Push(answer);
            }
        }

        foreach (var answer in ready)
        {
            try
            {
                Deliver(answer);
            }
            catch (Exception exception)
            {
                onError(exception);
            }
        }
    }

    /// <summary>
    /// Blocks for one answer and delivers it, for when no further frame will run. The wait comes off
    /// <paramref name="budget"/>; so does an injected delay, which is charged rather than slept.
    /// </summary>
    public bool TryDeliverNow(PendingAnswer answer, ref TimeSpan budget)
    {
        var delay = DelayLeft(answer);
        budget -= delay > TimeSpan.Zero ? delay : TimeSpan.Zero;
        var start = Stopwatch.GetTimestamp();
        var hasEnded = budget >= TimeSpan.Zero && HasEnded(answer.Work, budget);
        budget -= Stopwatch.GetElapsedTime(start);
        return hasEnded && Deliver(answer);
    }

    public bool IsPending(PendingAnswer answer) => _pending.Contains(answer);

    public void Drop(PendingAnswer answer) => _pending.Remove(answer);

    /// <summary>Forgets every undelivered answer. Work already handed over still takes effect, as a sent request would.</summary>
    public void DropPending() => _pending.Clear();

    private static bool HasEnded(Task work, TimeSpan patience) => work.IsCompleted || Task.WaitAny([work], patience) == 0;

    private TimeSpan DelayLeft(PendingAnswer answer) =>
        answer.Delay == TimeSpan.Zero ? TimeSpan.Zero : answer.Delay - time.GetElapsedTime(answer.PostedAt);

    private bool Deliver(PendingAnswer answer)
    {
        if (!_pending.Remove(answer))
        {
            return false;
        }

        answer.Deliver();
        return true;
    }
}
