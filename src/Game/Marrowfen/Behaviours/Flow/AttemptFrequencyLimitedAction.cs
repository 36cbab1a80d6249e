/*
 * Asks the limiter kept for an object definition and action name for an attempt, and branches on
 * its answer.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class AttemptFrequencyLimitedAction : BranchedBehaviourAction
{
    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public required string ActionName { get; init; }

    public override string Name => $"Attempt Frequency-Limited Action ({TargetObjectDefinition.ID}: {ActionName})";

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    /// <summary>
    /// A refused attempt takes the failure branch, but a limiter that cannot be found fails the
    /// action itself, with no branch chosen.
    /// </summary>
    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        ActionFrequencyLimiter.Find(TargetObjectDefinition, ActionName) is { } limiter
            ? Branch(limiter.AttemptAction())
            : ActionResult.Failed;
}
