using Engine.Animation;

namespace Marrowfen.Effects;

/// <summary>Drifts about its starting point, leaning the way it goes.</summary>
public sealed class RandomFloatingMovement : Component
{
    private Vector2 _startPosition;
    private Vector2 _targetPosition;

    public float Radius { get; init; } = 100;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 10;

    public float ReachThreshold { get; init; } = 0.5f;

    /// <summary>Gets <see cref="TriggerName"/> at every new target.</summary>
    public Animator? Animator { get; init; }

    public string TriggerName { get; init; } = "NewTarget";

    /// <summary>The resting angle, in degrees.</summary>
    public float RotationOffset { get; init; }

    /// <summary>The share of the way to the wanted tilt that is turned in a second.</summary>
    public float RotationSpeed { get; init; } = 5;

    public float MaxTilt { get; init; } = 15;

    /// <summary>Degrees for each unit of horizontal distance to the target.</summary>
    public float TiltSensitivity { get; init; } = 1;

    protected override void OnStart()
    {
        _startPosition = Owner.PositionXY;
        ChooseTarget();
    }

    protected override void OnEnable()
    {
        if (IsStarted)
        {
            Owner.Position = _startPosition.WithZ(0);
            ChooseTarget();
        }
    }

    protected override void OnUpdate()
    {
        var position = Owner.PositionXY;
        if (Vector2.Distance(position, _targetPosition) < ReachThreshold)
        {
            ChooseTarget();
        }

        Owner.PositionXY = Maths.MoveTowards(position, _targetPosition, Speed * Clock.Delta);
        var tilt = Math.Clamp((position.X - _targetPosition.X) * TiltSensitivity, -MaxTilt, MaxTilt);
        var shortestTurn = Maths.Repeat(RotationOffset + tilt - Owner.Rotation + 180, 360) - 180;
        Owner.Rotation += shortestTurn * Maths.Clamp01(RotationSpeed * Clock.Delta);
    }

    private void ChooseTarget()
    {
        _targetPosition = _startPosition + Rng.InUnitDisc() * Radius;
        if (TriggerName.Length > 0)
        {
            Animator?.SetTrigger(TriggerName);
        }
    }
}
