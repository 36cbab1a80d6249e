using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Heals every living villager, puts them all in a romantic mood and turns the camera to the sky.</summary>
public sealed class SummonAurora : PeepAction
{
    private const int BreedingGain = 50;

    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Attempting to summonAurora");
        var village = Village.Instance!;
        foreach (var villager in village.Peeps.GetAlivePeeps())
        {
            villager.HealthStatus.ModifyHealth(HealthStatus.FullHealth, "aurora");
            villager.Skills.IncrementSkill(Skills.Type.Breeding, BreedingGain);
        }

        village.Weather?.PanToTop();
        return Done();
    }
}
