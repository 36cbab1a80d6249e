/*
 * Holds a behaviour for a random time between Duration and Duration plus RandomDuration, or
 * without end. EnterAction draws the length and starts the clock of the base class, which
 * UpdateAction then asks at each update.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class WaitAction : TimedAction
{
    public bool WaitForever { get; init; }

    /// <summary>Real seconds.</summary>
    public float Duration { get; init; }

    public override string Name => $"{PrettyName} ({(WaitForever ? "forever" : $"{Duration} to {Duration + RandomDuration}s")})";

    public override void EnterAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return;
        }

        var seconds = Duration + Rng.Range(0, RandomDuration);
        StartTiming(seconds);
        entity.Log.Add(() => $"Waiting for {seconds}s...");
        ShowThoughts(entity);
    }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        // Timing does not start without both an entity and a village.
        if (!IsTiming)
        {
            return ActionResult.Failed;
        }

        // WaitForever is tested first, so an endless wait does not count time at all.
        if (WaitForever || !IsTimeUp())
        {
            return ActionResult.InProgress;
        }

        behaviour.Entity()!.Log.Add(() => " - Done waiting!");
        return Done();
    }
}
