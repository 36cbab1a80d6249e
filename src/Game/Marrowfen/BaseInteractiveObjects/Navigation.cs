using BehaviourSystem;
using Engine.Pathfinding;
using Marrowfen.Behaviours;
using Marrowfen.Peeps.Components;
using Marrowfen.TileTypes;
using Marrowfen.Villages.ConditionZones;

namespace Marrowfen.BaseInteractiveObjects;

/// <summary>Walks an entity along grid paths at the pace of the village clock. Needs a <see cref="PathSeeker"/>.</summary>
public sealed partial class Navigation : Component
{
    /// <summary>Every move ends up to this far off its destination on each axis, so that walkers do not stack exactly.</summary>
    private const float Jitter = 4;
    private const float NoDistance = 0.00001f;

    private readonly List<Vector3> _path = [];
    private BaseInteractiveObject? _entity;
    private AnimationController? _animationController;
    private InteractionController? _interactionController;
    private BehaviourRunner? _runner;
    private Draggable? _draggable;
    private PathSeeker? _seeker;
    private Village? _village;
    private Action? _pathFoundCallback;
    private Action<NavState>? _pathCompleteCallback;
    private int _currentPathPoint;
    private long _seenClockSteps;

    /// <summary>The condition zone that the walk is about to enter when it heads for path point <see cref="_zoneEntry"/>.</summary>
    private ConditionZone? _zoneAhead;
    private int _zoneEntry = -1;

    /// <summary>Units per world second.</summary>
    private float _speed;

    public NavState State { get; private set; }

    /// <summary>Asks for a move. The completion callback stays registered after it; see <see cref="CancelNavigation"/>.</summary>
    /// <param name="speed">Units per real second.</param>
    /// <returns>False when refused, which the previous move's completion callback hears as a failure.</returns>
    public bool GoTo(
        Vector3 destination,
        float speed,
        Action? pathFoundCallback,
        Action<NavState>? pathCompleteCallback,
        int tags = PathTags.All)
    {
        // Nothing is drawn for a move that could never start, so that a scene without a village keeps its run of chance.
        if (_entity is null || _seeker is null || _village is null)
        {
            return Refuse();
        }

        var target = destination + new Vector3(Rng.Range(-Jitter, Jitter), Rng.Range(-Jitter, Jitter), 0);
        if (_interactionController?.EvaluateConditionZoneForPosition(target, wasDropped: false) == true)
        {
            return Refuse();
        }

        // A villager's controller frees the stand point of its previous walk; for an animal only that callback can.
        if (_interactionController is null)
        {
            _pathCompleteCallback?.Invoke(NavState.Interrupted);
        }

        (_pathFoundCallback, _pathCompleteCallback) = (pathFoundCallback, pathCompleteCallback);
        _speed = speed / (float)_village.GameSettings.Time.SimTimeMultiplier;
        State = NavState.WaitingForPath;
        _seeker.Request(_entity.WorldPosition.XY(), target.XY(), tags, ReceivePath);
        return true;
    }

    /// <summary>Reports an interruption even when the move is long over: that is how a last walk frees its stand point.</summary>
    public void CancelNavigation()
    {
        State = NavState.None;
        _seeker?.Cancel();
        _path.Clear();
        (_zoneAhead, _zoneEntry) = (null, -1);
        _pathCompleteCallback?.Invoke(NavState.Interrupted);
    }

    protected override void OnCreate()
    {
        _entity = Owner.Get<BaseInteractiveObject>();
        _animationController = Owner.Get<AnimationController>();
        _interactionController = Owner.Get<InteractionController>();
        _seeker = Owner.Get<PathSeeker>();
        _runner = Owner.Get<BehaviourRunner>();
        _runner?.OnBehaviourChanged += HandleBehaviourChanged;
        _draggable = Owner.Get<Draggable>();
        if (_draggable is null)
        {
            Log.Warning("<color=orange>No draggable component on this entity</color>");
            return;
        }

        _draggable.OnBeginDrag += HandleBeginDrag;
        _draggable.OnEndDrag += HandleEndDrag;
        ApplyGround(CustomTileType.None);
    }

    protected override void OnStart() => _village = Village.Instance;

    // The world clock's latest delta outlives a stopped clock, so a restart, a pause or settling objects would otherwise see
    // walkers carry on. The village clock's steps are counted in every frame, so that a walk never starts on an old one.
    protected override void OnUpdate()
    {
        var clockSteps = _village?.TimeManager.Steps ?? 0;
        var hasClockStepped = clockSteps != _seenClockSteps;
        _seenClockSteps = clockSteps;
        if (State != NavState.FollowingPath || !hasClockStepped || Orvane.Time.TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        // A zone is asked at its edge, not only at the end of the walk, so nobody crosses ground that would turn them back.
        if (_currentPathPoint == _zoneEntry && _zoneAhead is { } zone)
        {
            (_zoneAhead, _zoneEntry) = (null, -1);
            if (_interactionController!.TurnsBackAt(zone))
            {
                return;
            }
        }

        if (_currentPathPoint >= _path.Count)
        {
            State = NavState.Complete;
            RefreshGround();
            _pathCompleteCallback?.Invoke(NavState.Complete);
            return;
        }

        var position = _entity!.WorldPosition.XY();
        var toPoint = _path[_currentPathPoint].XY() - position;
        var distance = toPoint.Length();
        var step = (float)(_speed * _village!.TimeManager.DeltaTime);
        if (step > distance)
        {
            // What is left of the step is lost: at most one point is passed in a frame.
            _entity.SetWorldPosition(_path[_currentPathPoint++]);
            FaceNextPoint();
            RefreshGround();
        }
        else if (distance > NoDistance)
        {
            _entity.SetWorldPosition(new Vector3(position + toPoint * (step / distance), 0));
        }
    }

    protected override void OnDestroy()
    {
        _runner?.OnBehaviourChanged -= HandleBehaviourChanged;
        _draggable?.OnBeginDrag -= HandleBeginDrag;
        _draggable?.OnEndDrag -= HandleEndDrag;
    }

    private void HandleBehaviourChanged(BaseBehaviour? behaviour) => CancelNavigation();

    /// <summary>The new callbacks are not kept; the previous move hears of the refusal.</summary>
    private bool Refuse()
    {
        _pathCompleteCallback?.Invoke(NavState.Failed);
        return false;
    }

    private void ReceivePath(Route route)
    {
        if (route.Failed)
        {
            State = NavState.Failed;
            _pathCompleteCallback?.Invoke(NavState.Failed);
            return;
        }

        _path.Clear();
        _path.AddRange(route.Points);
        MarkWatersEdges();
        _currentPathPoint = 0;
        (_zoneAhead, _zoneEntry) = (null, -1);
        if (_interactionController is not null)
        {
            _zoneAhead = ConditionZone.FindOnTheWay(_path, _entity!.WorldPosition.XY(), out _zoneEntry);
        }

        State = NavState.FollowingPath;
        _pathFoundCallback?.Invoke();
        FaceNextPoint();
    }

    // The ground is looked at only where a path point is reached, and a straight line out of the sea can run far up the
    // beach: a point where the line crosses the edge of deep water makes a swimmer stand up there, and a walker swim.
    private void MarkWatersEdges()
    {
        if (!TileEffects || _village?.ObstacleTilemap is not { } map)
        {
            return;
        }

        bool IsDeep(Vector3 point) => map.TileAt(point.XY()) is CustomTileBase { TileType: CustomTileType.DeepWater };
        var step = map.CellSize / 2;
        var last = _entity!.WorldPosition;
        var wasDeep = IsDeep(last);
        List<Vector3> marked = [];
        foreach (var point in _path)
        {
            var length = Vector2.Distance(last.XY(), point.XY());
            for (var along = step; along < length; along += step)
            {
                var between = Vector3.Lerp(last, point, along / length);
                if (IsDeep(between) != wasDeep)
                {
                    marked.Add(between);
                    wasDeep = !wasDeep;
                }
            }

            marked.Add(point);
            (last, wasDeep) = (point, IsDeep(point));
        }

        _path.Clear();
        _path.AddRange(marked);
    }

    private void FaceNextPoint()
    {
        if (_currentPathPoint < _path.Count
            && (_path[_currentPathPoint] - _entity!.WorldPosition).XY() is var toPoint && toPoint.Length() > NoDistance)
        {
            _animationController?.SetDirection(Vector2.Normalize(toPoint).ToDirection());
        }
    }
}
