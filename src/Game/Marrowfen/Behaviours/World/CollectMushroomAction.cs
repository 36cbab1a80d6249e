/*
 * Tells the mushroom manager, if there is one, of a collected mushroom, and is done either way.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Wildlife;

namespace Marrowfen.Behaviours.World;

public sealed class CollectMushroomAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        MushroomManager.Existing?.MushroomCollected();
        return Done();
    }
}
