/*
 * Puts a headdress on the running villager within a single update, and fails when there is none.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Health;

public sealed class SetPeepHeaddress : GenericBehaviourAction
{
    public bool Headdress1 { get; init; }

    public bool Headdress2 { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Peep() is not { } peep)
        {
            return ActionResult.Failed;
        }

        // The first flag wins when both are set; with neither, nothing changes and the action is
        // still done.
        if (Headdress1)
        {
            peep.HealthStatus.SetHeadress(true);
        }
        else if (Headdress2)
        {
            peep.HealthStatus.SetHeadress2(true);
        }

        return Done();
    }
}
