/*
 * Query the player's timers by the id that StartPlayerTimer was given. The two checks are not
 * opposites: for a timer that has run out but was not stopped, both are true.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckPlayerTimerExpired : ConditionTask
{
    public required string TimerId { get; init; }

    public override string Info => $"Player Timer {TimerId} expired";

    protected override bool Check() => Player.Instance.Time.IsTimerExpired(TimerId);
}

/// <summary>An expired timer counts as running until it is stopped.</summary>
public sealed class CheckPlayerTimerRunning : ConditionTask
{
    public required string TimerId { get; init; }

    public override string Info => $"Player Timer {TimerId} running";

    protected override bool Check() => Player.Instance.Time.IsTimerRunning(TimerId);
}
