/*
 * Holds the step methods of the heron, of which OnUpdate runs the one for the current state in
 * each unpaused frame. A step measures the distance to its target, moves the bird a little, and
 * hands over through SetState, which also restarts SecondsInState. Perching leads to exploring or
 * hunting, and a successful hunt to eating; a lost target, a finished tour or a finished meal
 * leads back to the perch. Perch picks the frog in _frogTarget, which Hunt chases and Eat removes.
 */
namespace Marrowfen.Wildlife;

public sealed partial class HeronEntity
{
    private const string EatBone = "frogattach";
    private const float SecondsBetweenDecisions = 5;
    private const float ArrivalDistance = 8;
    private const float StalkingDistance = 64;
    private const float WalkingDistance = 128;
    private const float SecondsUntilSwallowed = 1.6f;
    private const float SecondsOfEating = 5;

    internal InteractiveObject? ExploreTarget { get; private set; }
    private FrogEntity? _frogTarget;

    private static FrogManager? Frogs => Village.Current.FrogManager;

    private void Perch()
    {
        if (SecondsInState < SecondsBetweenDecisions)
        {
            return;
        }

        // Restarted without SetState, so that a draw that leads nowhere waits another 5 seconds
        // without replaying the landing.
        _stateStartTime = Clock.Time;
        // If this draw succeeds but finds no object, nothing happens until the next decision. A
        // frog is sought only when it fails, and a yawn or peck needs the frog search to come up
        // empty as well.
        if (RandomUtils.Chance(30))
        {
            if ((ExploreTarget = Village.Current.Objects.GetRandomObject()) is not null)
            {
                SetState(State.Exploring);
            }
        }
        else if ((_frogTarget = Frogs?.GetRandomFrog()?.Get<FrogEntity>()) is not null)
        {
            SetState(State.Hunting);
        }
        else if (RandomUtils.Chance(30))
        {
            PlayThen(RandomUtils.Chance(50) ? Anim.Yawn : Anim.Peck, Anim.Idle);
        }
    }

    private void Explore()
    {
        if (ExploreTarget.OrNull() is not { } target)
        {
            SetState(State.ReturningToPerch);
        }
        else if (DistanceTo(target.WorldPosition) >= ArrivalDistance)
        {
            FlyTo(target.WorldPosition);
        }
        else if (RandomUtils.Chance(10))
        {
            SetState(State.ReturningToPerch);
        }
        else if ((ExploreTarget = Village.Current.Objects.GetRandomObject()) is { } next)
        {
            // Only turns the heron; the next frame measures the distance to the new target and
            // sets off. When no object was found, ExploreTarget is now null and that frame goes
            // home.
            Face(next.WorldPosition);
        }
    }

    private void Hunt()
    {
        if (_frogTarget.OrNull() is not { } frog)
        {
            SetState(State.ReturningToPerch);
            return;
        }

        var target = frog.Owner.Position;
        // Tested from nearest to farthest, so each case needs only its upper bound: 50 units is a
        // stalk, 100 a walk, 128 or more a flight.
        switch (DistanceTo(target))
        {
            case < ArrivalDistance:
                // One that hopped behind it at the last moment is still seized face to face.
                Face(target);
                frog.DelayNextHop();
                SetState(State.Eating);
                break;
            case < StalkingDistance:
                GoOnFoot(target, StalkSpeed, Anim.Stalk);
                break;
            case < WalkingDistance:
                GoOnFoot(target, WalkSpeed, Anim.Walk);
                break;
            default:
                FlyTo(target);
                break;
        }
    }

    private void Eat()
    {
        if (_frogTarget.OrNull() is { } frog)
        {
            frog.HoldAt(Owner.Position + (Skeleton.FindBone(EatBone)?.Position ?? Vector2.Zero).WithZ(0));
            if (SecondsInState > SecondsUntilSwallowed)
            {
                Frogs?.RemoveFrog(frog.Owner);
                // Cleared so that later frames neither hold nor remove the frog again, while the
                // eating itself runs on to 5 seconds.
                _frogTarget = null;
            }
        }

        if (SecondsInState > SecondsOfEating)
        {
            SetState(State.ReturningToPerch);
        }
    }

    private void Return()
    {
        // With an unplaced home PerchPosition is the heron's own position, so it settles where it
        // is.
        if (DistanceTo(PerchPosition) < ArrivalDistance)
        {
            SetState(State.Perching);
        }
        else
        {
            FlyTo(PerchPosition);
        }
    }

    private void FlyTo(Vector3 target)
    {
        SetFlying(true);
        Face(target);
        StepTowards(target, FlySpeed);
    }

    private void GoOnFoot(Vector3 target, float speed, string clip)
    {
        SetFlying(false);
        Loop(clip);
        Face(target);
        StepTowards(target, speed);
    }
}
