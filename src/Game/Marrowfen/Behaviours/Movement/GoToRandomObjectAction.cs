/*
 * Draws one definition each time the walk is entered; a pick that is not placed fails the walk
 * without another draw.
 */
using BehaviourSystem;

namespace Marrowfen.Behaviours.Movement;

public sealed class GoToRandomObjectAction : WalkToStandPointAction
{
    public required IReadOnlyList<InteractiveObjectDefinition> TargetObjectDefinitions { get; init; }

    protected override void SetOff(BaseBehaviour behaviour) => WalkToPlaced(TargetObjectDefinitions.Random());
}
