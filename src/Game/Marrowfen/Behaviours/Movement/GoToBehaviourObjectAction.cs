using BehaviourSystem;

namespace Marrowfen.Behaviours.Movement;

/// <summary>Walks to whatever the player dropped the villager on.</summary>
public sealed class GoToBehaviourObjectAction : WalkToStandPointAction
{
    protected override void SetOff(BaseBehaviour behaviour)
    {
        if (behaviour.BehaviourObject() is { } target && WalkTo(target))
        {
            Entity.FormatObserveString(ThoughtsOr(DefaultThoughts.GoToObject), target.DisplayName);
        }
    }
}
