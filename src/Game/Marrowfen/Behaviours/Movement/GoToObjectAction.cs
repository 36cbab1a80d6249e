/*
 * Walks to one fixed object, at the slower one's pace when there is a partner; an object that is
 * not placed fails the walk.
 */
using BehaviourSystem;

namespace Marrowfen.Behaviours.Movement;

public sealed class GoToObjectAction : WalkToStandPointAction
{
    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({TargetObjectDefinition.ID})";

    protected override void SetOff(BaseBehaviour behaviour) => WalkToPlaced(TargetObjectDefinition, behaviour.Partner());
}
