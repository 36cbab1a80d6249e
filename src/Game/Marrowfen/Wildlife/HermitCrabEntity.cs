/*
 * Runs a hermit crab as a small state machine. Rest starts an idle countdown, after which OnUpdate
 * picks a spot and walks there, and arriving leads back to Rest. A click interrupts any of this
 * from OnPointerDown, and a second countdown returns the crab to Rest. State changes go through
 * Enter, which keeps the state and the clip in step.
 */
using Engine.Input;

namespace Marrowfen.Wildlife;

/// <summary>Potters about, hides when it is clicked, and dances when it is clicked again within a second.</summary>
public sealed class HermitCrabEntity : Creature, IPointerDownHandler
{
    private const float ArrivalDistance = 0.1f;
    private const float TappedSeconds = 3;
    private const float SecondTapWindow = 1;

    private float _currentIdleTime;
    private float _currentTappedTime;
    private Vector3 _targetPosition;

    public enum State
    {
        Idle,
        Walking,
        Tapped,
        Dancing,
    }

    /// <summary>
    /// Needs an entry for every state, since Enter looks the clip up without a fallback.
    /// </summary>
    public required IReadOnlyDictionary<State, string> Clips { get; init; }

    public float WalkSpeed { get; init; } = 8;

    /// <summary>Seconds between walks, to which up to <see cref="IdleTimeRand"/> are added.</summary>
    public float IdleTime { get; init; } = 4;

    public float IdleTimeRand { get; init; } = 4;

    public float WanderDistance { get; init; } = 32;

    public State CurrentState { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The countdown starts at 3, so 2 or more left means the first click was at most a second
        // ago. It is not restarted here: a second click after 0.5 seconds gives 2.5 seconds of
        // dancing. A click with less than 2 left makes the crab hide afresh.
        if (_currentTappedTime >= TappedSeconds - SecondTapWindow)
        {
            Enter(State.Dancing);
        }
        else
        {
            _currentTappedTime = TappedSeconds;
            Enter(State.Tapped);
        }
    }

    protected override void OnStart() => Rest();

    protected override void OnUpdate()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        switch (CurrentState)
        {
            // The guard itself counts down, and only while the crab is idle.
            case State.Idle when (_currentIdleTime -= Clock.Delta) <= 0:
                _targetPosition = FootingNear(SomewhereNear(WanderDistance));
                Face(_targetPosition);
                Enter(State.Walking);
                break;
            case State.Walking:
                Walk();
                break;
            case State.Tapped or State.Dancing when (_currentTappedTime -= Clock.Delta) <= 0:
                Rest();
                break;
        }
    }

    private void Walk()
    {
        StepTowards(_targetPosition, WalkSpeed);
        if (DistanceTo(_targetPosition) < ArrivalDistance)
        {
            Rest();
        }
    }

    private void Rest()
    {
        _currentIdleTime = IdleTime + Rng.Range(0, IdleTimeRand);
        Enter(State.Idle);
    }

    private void Enter(State state)
    {
        CurrentState = state;
        // Hiding plays once; the other clips loop until the state changes.
        Skeleton.Play(0, Clips[state], loop: state != State.Tapped);
    }
}
