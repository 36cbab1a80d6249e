using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Raises the dead and makes the living whole. It restarts the villager's behaviour, so it goes last.</summary>
public sealed class GodPowerLightAction : PeepAction
{
    protected override ActionResult Act(Peep peep)
    {
        var health = peep.HealthStatus;
        if (!health.IsAlive())
        {
            health.Resurrect(isCrypt: false);
        }

        health.CureSick();
        health.CureCurse(null);
        health.ModifyHealth(HealthStatus.FullHealth, "light");
        return Done();
    }
}
