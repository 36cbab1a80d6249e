using BehaviourSystem.Actions;
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Empties one of the villager's carriers; succeeds also when it held nothing.</summary>
public abstract class DropAction<TCarrier> : PeepAction
    where TCarrier : CarryController
{
    protected sealed override ActionResult Act(Peep peep)
    {
        peep.Owner.Require<TCarrier>().Drop();
        return Done();
    }
}
