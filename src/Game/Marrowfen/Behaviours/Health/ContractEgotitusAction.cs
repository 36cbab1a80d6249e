/*
 * Gives egotitus to the villager running the behaviour, as long as enough others are free of it.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Health;

/// <summary>Spares the last villager who is still free of egotitus.</summary>
public sealed class ContractEgotitusAction : GenericBehaviourAction
{
    /// <summary>
    /// Two free villagers with health left are needed, so that one remains after the other falls
    /// ill.
    /// </summary>
    public static bool CanSpread(Village village) =>
        village.Peeps.GetPeeps().Count(each => each.HealthStatus is { Health: > 0, IsEgotitus: false }) >= 2;

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Peep() is not { } peep || Village.Instance is not { } village)
        {
            return ActionResult.Failed;
        }

        // Counted again here, because the number may have dropped since CanContractEgotitusCheck
        // let the graph through.
        if (!CanSpread(village))
        {
            Log.Info("<color=orange>SKIPPING</color>");
            return ActionResult.Failed;
        }

        peep.HealthStatus.MakeEgotitus();
        return Done();
    }
}
