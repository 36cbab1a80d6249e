using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

/// <summary>
/// Branches on an instant action whose failure is no fault. A check before it would not do: two villagers can both pass
/// that in one frame.
/// </summary>
public sealed class TryAction : BranchedBehaviourAction
{
    public required GenericBehaviourAction Action { get; init; }

    public override string Name => $"{PrettyName} {Action.Name}";

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        Branch(Action.UpdateAction(behaviour).ResultStatus == ActionResult.Status.Success);
}
