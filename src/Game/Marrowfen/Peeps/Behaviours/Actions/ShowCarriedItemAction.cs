using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Shows again what the entity carries, peep or not; with nobody to show it there is nothing to undo either.</summary>
public sealed class ShowCarriedItemAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        behaviour.Entity()?.AnimationController?.ShowCarriedItem();
        return DoneIf(behaviour.Runner is BehaviourRunner);
    }
}
