using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>"Yes" when the object is in the village and no longer a building site.</summary>
public sealed class IsBuiltCheck : BranchedBehaviourAction
{
    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public override IReadOnlyList<string> SlotNames => Ports.YesNo;

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(TargetObjectDefinition.Placed is { } placed
            && placed.Owner.Get<Repairable>() is null or { PercentRepaired: >= 1 });
}
