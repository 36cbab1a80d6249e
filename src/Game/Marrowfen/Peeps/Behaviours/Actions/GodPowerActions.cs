using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.GameEvents;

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

/// <summary>Lets a reaction to a god power, which starts on the living and the dead alike, tell them apart.</summary>
public sealed class IsAliveCheck : BranchedPeepAction
{
    protected override ActionResult Act(Peep peep) => Branch(peep.HealthStatus.IsAlive());
}

/// <summary>Announces a line on the god-power panel. It needs no villager.</summary>
public sealed class GodPowerSetThought : GenericBehaviourAction
{
    public required LocalizedString Thought { get; init; }

    public required int Seconds { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        GameEventManager.Instance.RaiseEvent(new GodPowerThoughtEvent(Thought.Localize(), Seconds));
        return Done();
    }
}
