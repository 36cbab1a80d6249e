using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Behaviours.World;

/// <summary>Removes the frog that the villager was sent to.</summary>
public sealed class RemoveFrogAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        // A frog that someone else caught first still counts: it is gone either way.
        if (behaviour.Runner?.ActiveBehaviour is not PeepBehaviour { BehaviourObject: BaseInteractiveObject frog })
        {
            return ActionResult.Failed;
        }

        Village.Instance?.FrogManager?.RemoveFrog(frog.Owner);
        return Done();
    }
}
