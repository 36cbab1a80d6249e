using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Whether the thing that the villager was dropped on is still there to be picked up.</summary>
public sealed class IsWithinReachCheck : BranchedBehaviourAction
{
    private const float Reach = 110;

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Branch(
        behaviour.Entity() is { } entity
        && behaviour.BehaviourObject().OrNull() is { Owner.IsActiveInHierarchy: true } thing
        && Vector3.Distance(entity.WorldPosition, thing.WorldPosition) < Reach);
}
