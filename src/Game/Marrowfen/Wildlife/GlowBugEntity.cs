namespace Marrowfen.Wildlife;

/// <summary>Drifts from one nearby point to the next, even while the game is paused.</summary>
public sealed class GlowBugEntity : Creature
{
    private const float ArrivalDistance = 0.1f;

    private Vector3 _targetPosition;

    public float Speed { get; init; } = 8;

    public float WanderDistance { get; init; } = 32;

    protected override void OnStart() => PickTarget();

    protected override void OnUpdate()
    {
        StepTowards(_targetPosition, Speed);
        if (DistanceTo(_targetPosition) < ArrivalDistance)
        {
            PickTarget();
        }
    }

    private void PickTarget()
    {
        _targetPosition = SomewhereNear(WanderDistance);
        Face(_targetPosition);
    }
}
