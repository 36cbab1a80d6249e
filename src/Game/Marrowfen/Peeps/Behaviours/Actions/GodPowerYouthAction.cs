using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Makes a living villager whole and ten years old. It may restart the villager's behaviour, so it goes last.</summary>
public sealed class GodPowerYouthAction : PeepAction
{
    private const int Age = 10;

    protected override ActionResult Act(Peep peep)
    {
        var health = peep.HealthStatus;
        if (!health.IsAlive())
        {
            return ActionResult.Failed;
        }

        health.CureSick();
        health.CureCurse(null);
        health.ModifyHealth(HealthStatus.FullHealth, "youth");
        health.SetAge(Age);
        return Done();
    }
}
