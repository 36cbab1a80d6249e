/*
 * Gives the acting villager an observe text about the peep it is engaged with, by passing the
 * partner's highlighted name along with the thoughts. The runner, the list, the villager and the
 * partner are checked in that order, and the first one missing fails the step.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Names the partner. An empty list of thoughts is warned of on any behaviour runner, villager or not.</summary>
public sealed class SetThoughtAboutEngagedPeepAction : GenericBehaviourAction
{
    public required IReadOnlyList<LocalizedString> Thoughts { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Runner is not BehaviourRunner)
        {
            return ActionResult.Failed;
        }

        if (Thoughts.Count == 0)
        {
            Log.Warning("No thoughts set for SetThoughtAction");
            return ActionResult.Failed;
        }

        // Fails silently, unlike the empty list above and the missing partner below.
        if (behaviour.Peep() is not { } peep)
        {
            return ActionResult.Failed;
        }

        if (peep.InteractionController.EngagedWithPeep is not { } partner)
        {
            Log.Warning($"No engaged peep set for {nameof(SetThoughtAboutEngagedPeepAction)}");
            return ActionResult.Failed;
        }

        peep.SetObserveString(Thoughts, ObserveText.Highlight(partner.DisplayName));
        return Done();
    }
}
