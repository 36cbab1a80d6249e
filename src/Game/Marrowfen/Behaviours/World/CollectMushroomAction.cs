using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class CollectMushroomAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        Village.Instance?.MushroomManager?.MushroomCollected();
        return Done();
    }
}
