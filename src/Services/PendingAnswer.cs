/*
 * Carries one queued callback with its posting time, delay and task, fixed at construction; a
 * holder can keep it to drop the answer later.
 */
namespace Services;

/// <summary>An answer waiting in the <see cref="AnswerQueue"/>.</summary>
public sealed class PendingAnswer
{
    internal PendingAnswer(Action deliver, long postedAt, TimeSpan delay, Task work)
    {
        Deliver = deliver;
        PostedAt = postedAt;
        Delay = delay;
        Work = work;
    }

    internal Action Deliver { get; }
    internal long PostedAt { get; }
    internal TimeSpan Delay { get; }
    internal Task Work { get; }
}
