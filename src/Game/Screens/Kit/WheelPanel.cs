using Engine.Animation;

namespace Screens.Kit;

/// <summary>A window with a prize wheel that opens over its screen. The animator on its object opens and closes it.</summary>
public abstract class WheelPanel : Component
{
    public const string OpenParameter = "Open";
    public const string WonParameter = "Won";

    public required PrizeWheel WheelSpinner { get; init; }

    public bool Show
    {
        get => Animator.GetBool(OpenParameter);
        protected set => Animator.SetBool(OpenParameter, value);
    }

    /// <summary>Whether the prize is shown off in front of the wheel.</summary>
    public bool Won
    {
        get => Animator.GetBool(WonParameter);
        protected set => Animator.SetBool(WonParameter, value);
    }

    public bool Showing => Show || Animator.StateName() != "Closed";

    /// <summary>From the start of a spin until its prize is settled.</summary>
    public bool Spinning { get; protected set; }

    /// <summary>While this holds, the panel ignores requests and its screen must not close.</summary>
    public bool Transitioning => Spinning || IsMoving;

    protected bool IsMoving => Animator.StateName() is "Opening" or "Closing" or "WinOpening" or "WinClosing";

    private Animator Animator => field ??= Owner.Require<Animator>();

    protected override void OnCreate() => WheelSpinner.Stopped += HandleWheelStopped;

    protected void SpinTo(int slice) => WheelSpinner.SpinAt(PrizeWheel.GetRotationForIndex(slice), turns: Rng.Range(5, 8));

    protected abstract void HandleWheelStopped(int slice);
}
