/*
 * Reserves a stand point at the partner when setting off, and remembers the partner so that Arrive
 * can turn them too.
 */
using BehaviourSystem;

namespace Marrowfen.Behaviours.Movement;

/// <summary>Walks up to the partner, and the two face each other.</summary>
public sealed class GoToEngagedPeepAction : WalkToStandPointAction
{
    private Peep? _partner;

    protected override void SetOff(BaseBehaviour behaviour)
    {
        _partner = behaviour.Partner();
        if (WalkTo(_partner))
        {
            Entity.SetObserveString(ThoughtsOr(DefaultThoughts.GoToPeep), _partner!.DisplayName);
        }
    }

    protected override void Arrive()
    {
        base.Arrive();
        // The partner may be gone by now, hence the check; the base call has already turned the
        // walker.
        _partner.OrNull()?.AnimationController?.SetDirection(Point!.Direction.GetMirror());
    }
}
