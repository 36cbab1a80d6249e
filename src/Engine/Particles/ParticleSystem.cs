using Engine.Graphics;

namespace Engine.Particles;

/// <summary>Emits and draws particles. Playing, stopping and clearing take in the systems on the active objects below.</summary>
public sealed class ParticleSystem(ParticleLook look) : Renderer
{
    private readonly ParticleCloud _cloud = new(look);
    private float _time;
    private float _owed;
    private bool _burstIsDue;
    private Vector2 _lastPosition;

    public ParticleSystem()
        : this(new ParticleLook())
    {
    }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlayOnAwake { get; init; } = true;

    public bool Looping { get; init; } = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Seconds from playing to the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float RateOverDistance { get; init; }

    public int MaxParticles { get; init; } = 600;

    /// <summary>While off, the system goes on playing but makes nothing new.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public Color Tint { get; set; } = Color.White;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _cloud.Count;

    /// <summary>Whether this system or one below it is playing or still has particles.</summary>
    public bool IsRunning => IsPlaying || ParticleCount > 0 || AnyRunningBelow(Owner);

    public override Rect LocalBounds => _cloud.MeasureBounds();

    public override Rect Bounds => look.FollowsObject ? base.Bounds : LocalBounds;

    public override bool DrawsNothing => _cloud.Count == 0;

    /// <summary>Starts emitting; a system that is already playing plays on.</summary>
    public void Play() => ForAll(static system => system.Begin());

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => ForAll(static system => system.IsPlaying = false);

    public void Clear() => ForAll(static system => system._cloud.Clear());

    public override void Draw(DrawList list) =>
        _cloud.Draw(list, look.FollowsObject ? Owner.LocalToWorld : Matrix3x2.Identity, Tint);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        _cloud.Clear();
    }

    protected override void OnUpdate()
    {
        if (_cloud.Count > 0)
        {
            _cloud.Advance(Clock.Delta);
        }

        if (IsPlaying)
        {
            RunEmitter(Clock.Delta);
        }
    }

    private static bool AnyRunningBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive && (child.Get<ParticleSystem>()?.IsRunning ?? AnyRunningBelow(child)))
            {
                return true;
            }
        }

        return false;
    }

    private void ForAll(Action<ParticleSystem> act) => Owner.GetAllInChildren<ParticleSystem>().ForEach(act);

    private void Begin()
    {
        if (!IsPlaying)
        {
            (IsPlaying, _burstIsDue, _time, _owed, _lastPosition) = (true, true, -Delay, 0, Owner.PositionXY);
        }
    }

    private void RunEmitter(float seconds)
    {
        // A jump is a placement, not a journey that leaves a trail.
        const float longestStride = 100;
        var travelled = Vector2.Distance(_lastPosition, Owner.PositionXY);
        _lastPosition = Owner.PositionXY;
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        if (EmissionEnabled)
        {
            _owed += RateOverTime * seconds + (travelled < longestStride ? RateOverDistance * travelled : 0);
            Emit(_burstIsDue ? Burst : 0, spreadOver: 0);
            Emit((int)_owed, spreadOver: seconds);
            _owed -= (int)_owed;
        }

        _burstIsDue = _time >= Duration;
        if (_burstIsDue)
        {
            (_time, IsPlaying) = (0, Looping);
        }
    }

    private void Emit(int count, float spreadOver)
    {
        for (var i = 0; i < count && _cloud.Count < MaxParticles; i++)
        {
            _cloud.Add(look.FollowsObject ? Matrix3x2.Identity : Owner.LocalToWorld, spreadOver * i / count);
        }
    }
}
