/*
 * Cures the villager running the behaviour within a single update, and reports done only if there
 * was one.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Health;

public sealed class CureEgotitusAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var peep = behaviour.Peep();
        peep?.HealthStatus.CureEgotitus();
        return DoneIf(peep is not null);
    }
}
