/*
 * Stops a player timer by id, after which CheckPlayerTimerRunning no longer counts it as running.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class StopPlayerTimer : InstantTask
{
    public required string TimerId { get; init; }

    public override string Info => $"Stop timer {TimerId}";

    protected override void Run() => Player.Instance.Time.StopTimer(TimerId);
}
