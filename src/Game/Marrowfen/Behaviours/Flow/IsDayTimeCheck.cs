/*
 * Branches on the fraction of the current day cycle, and fails when there is no village.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

/// <summary>"Success" by day. A day cycle starts at noon.</summary>
public sealed class IsDayTimeCheck : BranchedBehaviourAction
{
    public bool Invert { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    /// <summary>
    /// Day 3.1 leaves 0.1 and counts as day, 3.5 as night; Invert then swaps the two.
    /// </summary>
    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Village.Instance is { } village
        ? Branch((float)(village.GetDayCycleDay() % 1) is <= 0.25f or >= 0.75f != Invert)
        : ActionResult.Failed;
}
