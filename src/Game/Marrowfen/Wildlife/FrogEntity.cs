namespace Marrowfen.Wildlife;

/// <summary>Hops about at random, but sits still for whoever comes to catch it.</summary>
public sealed class FrogEntity : Creature
{
    private const float HopReach = 20;
    private const float ArrivalDistance = 1;
    private const float FrozenSeconds = 15;

    private float _nextHopTime;
    private Vector3 _hopDestination;

    public required string IdleClip { get; init; }

    public required string HopClip { get; init; }

    public SceneObject? Shadow { get; init; }

    public float Speed { get; init; } = 48;

    public void DelayNextHop() => _nextHopTime += FrozenSeconds;

    /// <summary>Holds it off the ground, in a bill.</summary>
    public void HoldAt(Vector3 position)
    {
        Owner.Position = _hopDestination = position;
        Shadow?.IsActive = false;
    }

    protected override void OnCreate()
    {
        Owner.Position = _hopDestination = FootingNear(Owner.Position);
        Owner.Get<InteractiveObject>()?.OnStartedInteractingWithMe += _ => DelayNextHop();
        SetNextHopTime();
    }

    protected override void OnUpdate()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        if (Clock.Time > _nextHopTime)
        {
            _hopDestination = FootingNear(SomewhereNear(HopReach));
            SetNextHopTime();
            Face(_hopDestination);
            PlayThen(HopClip, IdleClip);
        }

        // Near enough on each axis is there, so a hop that ends a little off the diagonal does not creep on.
        var offset = _hopDestination.XY() - Owner.PositionXY;
        if (MathF.Abs(offset.X) > ArrivalDistance || MathF.Abs(offset.Y) > ArrivalDistance)
        {
            StepTowards(_hopDestination, Speed);
        }
    }

    private void SetNextHopTime() => _nextHopTime = Clock.Time + Rng.Range(1f, 5f);
}
