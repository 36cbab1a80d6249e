/*
 * Runs one state machine for an Animator, which calls Update at each late update. An update enters
 * the current state if that is still due, takes at most one open transition, and then advances the
 * time, poses and fires events. Play resets the progress but leaves entering to the next Enter.
 */
namespace Engine.Animation;

/// <summary>A set of states of which one plays at a time, beginning with the first.</summary>
public sealed class AnimatorLayer(params IReadOnlyList<AnimatorState> states)
{
    private float _time;
    private bool _hasEntered;
    private bool _hasPlayedThrough;

    public AnimatorState Current { get; private set; } = states[0];

    /// <summary>A layer of no weight keeps playing but poses nothing.</summary>
    public float Weight { get; set; } = 1;

    internal void Play(string name)
    {
        Current = states.FirstOrDefault(state => state.Name == name) ?? throw new MissingAssetException("animator state", name);
        (_time, _hasEntered, _hasPlayedThrough) = (0, false, false);
    }

    internal void Rewind() => Play(states[0].Name);

    internal void Update(Animator animator, float seconds)
    {
        Enter();
        for (var i = 0; i < Current.Transitions.Count; i++)
        {
            var transition = Current.Transitions[i];
            // The end is tested before the condition because a trigger condition consumes its
            // trigger, which would otherwise be lost while the state still plays.
            if ((_hasPlayedThrough || !transition.WaitsForEnd) && transition.Condition?.Invoke(animator) != false)
            {
                Play(transition.Target);
                Enter();
                break;
            }
        }

        if (Current.Loops || !_hasPlayedThrough)
        {
            Advance(Current, seconds);
        }
    }

    private void Enter()
    {
        if (!_hasEntered)
        {
            _hasEntered = true;
            Pose(0);
            Current.OnEnter?.Invoke();
        }
    }

    private void Advance(AnimatorState state, float seconds)
    {
        var (from, to) = (_time, _time + seconds);
        var ends = to >= state.Seconds;
        _hasPlayedThrough |= ends;
        // Time beyond the end is dropped, so a loop restarts at exactly 0.
        _time = ends ? 0 : to;
        Pose(ends ? 1 : to / state.Seconds);
        for (var i = 0; i < state.Events.Count; i++)
        {
            // The range includes its start and excludes its end: going from 0.4 to 0.5, an event
            // at 0.5 waits for the next update, unless the state ends now.
            if (state.Events[i].Seconds >= from && (ends || state.Events[i].Seconds < to))
            {
                state.Events[i].Call();
            }
        }
    }

    private void Pose(float progress)
    {
        if (Weight > 0)
        {
            Current.Pose?.Invoke(progress);
        }
    }
}
