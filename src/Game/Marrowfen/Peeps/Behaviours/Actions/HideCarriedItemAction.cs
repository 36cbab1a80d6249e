/*
 * Hides the carried item through the animation controller, and succeeds even when there is none.
 */
using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class HideCarriedItemAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        peep.AnimationController?.HideCarriedItem();
        return Done();
    }
}
