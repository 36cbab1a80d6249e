using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>A step that does its work on the acting villager in one update. Run by anything else, it fails.</summary>
public abstract class PeepAction : GenericBehaviourAction
{
    public sealed override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        behaviour.Peep() is { } peep ? Act(peep) : ActionResult.Failed;

    protected abstract ActionResult Act(Peep peep);
}
