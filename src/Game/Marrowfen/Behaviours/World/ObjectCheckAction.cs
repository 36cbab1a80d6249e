using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Branches on a component of a placed object, and fails when the village has no such component.</summary>
public abstract class ObjectCheckAction<TPart> : BranchedBehaviourAction
    where TPart : Component
{
    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({TargetObjectDefinition.ID})";

    public sealed override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        TargetObjectDefinition.FindPart<TPart>() is { } part ? Check(part, behaviour) : ActionResult.Failed;

    protected abstract ActionResult Check(TPart part, BaseBehaviour behaviour);
}
