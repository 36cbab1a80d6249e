/*
 * Runs the heron as a state machine: each unpaused frame first eases its height and then runs the
 * step of CurrentState. Steps change state through SetState, which stamps the start time and plays
 * what belongs to entering the new state. Height is kept apart from travel: SetFlying chooses the
 * height to reach, and Lift applies it to the body and its shadow, while the owner's position
 * stays at ground level.
 */
using Engine.Graphics;

namespace Marrowfen.Wildlife;

/// <summary>Perches, tours the village, and hunts its frogs. Speeds are units per second.</summary>
public sealed partial class HeronEntity : Creature
{
    private const float FlyingHeight = 40;

    private float _stateStartTime;
    /// <summary>
    /// Where the latest rise or landing began. It is the height reached at that moment, so a climb
    /// broken off at 25 units sinks from 25 and does not jump.
    /// </summary>
    private float _lastHeight;
    private float _currentHeight;

    /// <summary>The seconds that are left of rising or landing.</summary>
    private float _heightAnim;

    public enum State
    {
        Perching,
        Exploring,
        Hunting,
        Eating,
        ReturningToPerch,
    }

    public required InteractiveObjectDefinition HomePerchDefinition { get; init; }

    public Vector2 HomePerchOffset { get; init; }

    /// <summary>A child of the body, which it stays beneath in flight.</summary>
    public required SpriteRenderer Shadow { get; init; }

    public float FlySpeed { get; init; } = 92;

    public float WalkSpeed { get; init; } = 32;

    public float StalkSpeed { get; init; } = 24;

    public State CurrentState { get; private set; }

    private float SecondsInState => Clock.Time - _stateStartTime;

    /// <summary>
    /// As _heightAnim falls from 1 to 0, the eased blend moves from _lastHeight to _currentHeight.
    /// </summary>
    private float Height => Maths.Lerp(_lastHeight, _currentHeight, Helper.Smooth01(1 - _heightAnim));

    /// <summary>
    /// A null Placed carries through the addition, so an unplaced home gives the heron's own
    /// position, not the bare offset.
    /// </summary>
    private Vector3 PerchPosition => HomePerchDefinition.Placed?.WorldPosition + HomePerchOffset.WithZ(0) ?? Owner.Position;

    protected override void OnUpdate()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        // Runs in every state, so a descent that began on entering a state can finish during the
        // steps that follow.
        Lift();
        switch (CurrentState)
        {
            case State.Perching:
                Perch();
                break;
            case State.Exploring:
                Explore();
                break;
            case State.Hunting:
                Hunt();
                break;
            case State.Eating:
                Eat();
                break;
            case State.ReturningToPerch:
                Return();
                break;
        }
    }

    private void SetState(State state)
    {
        (CurrentState, _stateStartTime) = (state, Clock.Time);
        switch (state)
        {
            case State.Perching:
                Skeleton.ScaleX = 1;
                PlayThen(Anim.Land, Anim.Idle);
                // The return flight ends anywhere within 8 units, and this closes the gap that is
                // left.
                Owner.Position = PerchPosition;
                SetFlying(false);
                break;
            case State.Eating:
                PlayThen(Anim.GrabFrog, Anim.EatFrog, loopsSecond: false);
                break;
        }
    }

    /// <summary>Every flight begins with a take-off, also one that breaks off a hunt on foot.</summary>
    private void SetFlying(bool isFlying)
    {
        var height = isFlying ? FlyingHeight : 0;
        // Steps ask for the same height frame after frame, and without this check each call would
        // restart the transition and the take-off clip. Exact comparison works because the field
        // only ever holds 0 or FlyingHeight.
        if (height == _currentHeight)
        {
            return;
        }

        (_lastHeight, _currentHeight, _heightAnim) = (Height, height, 1);
        if (isFlying)
        {
            PlayThen(Anim.TakeOff, Anim.Fly);
        }
    }

    private void Lift()
    {
        _heightAnim = Math.Max(0, _heightAnim - Clock.Delta);
        var height = Height;
        Body.Owner.LocalPosition = new Vector3(0, height, 0);
        // Cancels the lift that the shadow inherits from the body, which keeps it on the ground.
        Shadow.Owner.LocalPosition = new Vector3(0, -height, 0);
        // The shadow grows and fades with height: at 20 units its scale is 1.5 and its alpha 0.75,
        // at 40 they are 2 and 0.5.
        Shadow.Owner.LocalScale = new Vector2(1 + (height / FlyingHeight));
        Shadow.Color = Color.White.WithAlpha(CurrentState == State.Perching ? 0 : 1 - (height / (2 * FlyingHeight)));
    }

    public static class Anim
    {
        public const string Idle = "idle_1";
        public const string Yawn = "idle_2_yawn";
        public const string Peck = "idle_3_peck";
        public const string TakeOff = "take_off";
        public const string Fly = "fly";
        public const string Land = "land";
        public const string Walk = "walk";
        public const string Stalk = "stalk";
        public const string GrabFrog = "grab_frog";
        public const string EatFrog = "eat_frog";
    }
}
