using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Health;

/// <summary>A cure makes its patient choose anew, who may be the one running this, so it goes last in a graph.</summary>
public sealed class HealEveryoneAction : GenericBehaviourAction
{
    public required int Health { get; init; }

    public bool CuresSickness { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        foreach (var health in Village.Current.Peeps.GetAlivePeeps().Select(peep => peep.HealthStatus).ToList())
        {
            health.ModifyHealth(Health, "offering");
            if (CuresSickness && health.IsSick)
            {
                health.CureSick();
            }
        }

        return Done();
    }
}
