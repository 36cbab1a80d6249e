/*
 * Finds the villager behind a running behaviour and passes it to the subclass's Act, which picks
 * the exit; without a villager the step returns Failed instead of branching.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>A <see cref="PeepAction"/> that branches on its outcome.</summary>
public abstract class BranchedPeepAction : BranchedBehaviourAction
{
    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    public sealed override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        behaviour.Peep() is { } peep ? Act(peep) : ActionResult.Failed;

    protected abstract ActionResult Act(Peep peep);
}
