using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Waits for as long as the two still name each other as partners. It warns of an entity that is no villager.</summary>
public sealed class WaitForEngagementToBeDoneAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Runner is not BehaviourRunner runner)
        {
            return ActionResult.Failed;
        }

        if (runner.Object is not Peep peep)
        {
            Log.Warning($"No peep found for {nameof(WaitForEngagementToBeDoneAction)}");
            return ActionResult.Failed;
        }

        return peep.InteractionController.IsMutuallyEngaged ? ActionResult.InProgress : Done();
    }
}
