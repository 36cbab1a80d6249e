/*
 * Starts a named timer on the player's clock and succeeds at once, leaving the timer to run on.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class StartPlayerTimerAction : GenericBehaviourAction
{
    public required string TimerId { get; init; }

    /// <summary>Player seconds.</summary>
    public double Duration { get; init; }

    public override string Name => $"{PrettyName} ({TimerId} for {Duration}s)";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var time = Player.Instance.Time;
        // A running timer is left as it is: a second start neither restarts nor extends it, and
        // still counts as success.
        if (time.IsTimerRunning(TimerId))
        {
            Log.Warning($"Timer {TimerId} is already running");
        }
        else
        {
            time.StartTimer(TimerId, Duration);
        }

        return Done();
    }
}
