using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class ShowCarriedItemAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var entity = behaviour.Entity();
        entity?.AnimationController?.ShowCarriedItem();
        return DoneIf(entity is not null);
    }
}
