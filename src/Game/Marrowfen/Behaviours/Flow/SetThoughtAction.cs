/*
 * Puts a set of thoughts on the entity as its status text and finishes in one update.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class SetThoughtAction : GenericBehaviourAction
{
    public IReadOnlyList<LocalizedString> Thoughts { get; init; } = [];

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        // An empty list is only warned about: it is still passed on, and the action succeeds.
        if (Thoughts.Count == 0)
        {
            Log.Warning("No thoughts set for SetThoughtAction");
        }

        entity.SetObserveString(Thoughts);
        return Done();
    }
}
