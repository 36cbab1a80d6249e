using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class SetThoughtAboutEngagedPeepAction : PeepAction
{
    public required IReadOnlyList<LocalizedString> Thoughts { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        if (Thoughts.Count == 0)
        {
            Log.Warning("No thoughts set for SetThoughtAction");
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
