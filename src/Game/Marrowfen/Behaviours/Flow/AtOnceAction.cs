using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

/// <summary>Runs instant actions within one frame, so that no drag and no closing of the game can come between them.</summary>
public sealed class AtOnceAction : GenericBehaviourAction
{
    public required IReadOnlyList<GenericBehaviourAction> Actions { get; init; }

    public override string Name => string.Join(" + ", Actions.Select(action => action.Name));

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        DoneIf(Actions.All(action => action.UpdateAction(behaviour).ResultStatus == ActionResult.Status.Success));
}
