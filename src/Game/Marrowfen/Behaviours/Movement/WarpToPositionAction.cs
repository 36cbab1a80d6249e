/*
 * Moves the entity at once, without a walk, to the walkable ground nearest to the configured
 * position, and fails when there is no entity.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Movement;

public sealed class WarpToPositionAction : GenericBehaviourAction
{
    public Vector2 Position { get; init; }

    public override string Name => $"{PrettyName} {Position}";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        entity.SetWorldPosition(Navigation.GetNearestWalkablePosition(new Vector3(Position, 0)));
        // Logs the configured position, which may differ from where the entity now stands.
        entity.Log.Add(() => $"Warping to position {Position}");
        return Done();
    }
}
