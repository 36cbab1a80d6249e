using BehaviourSystem;
using Engine.Input;
using Engine.Physics;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Villages.ConditionZones;

/// <summary>An area that can impose a behaviour on a villager who is dropped into it or is about to walk into it.</summary>
public abstract class ConditionZone : Component, IDragHandler
{
    private static readonly List<ConditionZone> Placed = [];

    private Collider? _collider;

    /// <summary>The zone is active while these hold; without any it always is.</summary>
    public Conditions Conditions { get; init; } = new();

    /// <summary>
    /// The first active zone that a walk from <paramref name="start"/> along the path would enter. A point is put into
    /// the path just short of the zone's edge, and <paramref name="entry"/> is the index of the point after it: the walk
    /// is to be asked about the zone before it heads there. A walk that begins inside a zone is free to leave it.
    /// </summary>
    public static ConditionZone? FindOnTheWay(List<Vector3> path, Vector2 start, out int entry)
    {
        for (var i = 0; i < path.Count; i++)
        {
            var from = i == 0 ? start : path[i - 1].XY();
            foreach (var zone in Placed)
            {
                if (zone._collider is { Enabled: true } collider && !collider.Contains(start)
                    && collider.Crosses(from, path[i].XY()))
                {
                    path.Insert(i, new Vector3(EdgeOnTheWay(collider, from, path[i].XY()), path[i].Z));
                    entry = i + 1;
                    return zone;
                }
            }
        }

        entry = -1;
        return null;
    }

    /// <summary>The behaviour the villager must run instead of what it was about to do; none to let it in.</summary>
    public abstract PeepBehaviour? ShouldOverridePeepBehaviour(Peep peep);

    /// <summary>Whether the zone may impose this behaviour on a villager.</summary>
    public abstract bool Imposes(BaseBehaviour behaviour);

    // A drag that starts on a zone pans the camera like one on open ground.
    public void OnBeginDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnEndDrag(pointer);

    protected override void OnCreate() => _collider = Owner.Get<Collider>();

    protected override void OnStart()
    {
        Conditions.Subscribe(OnConditionsModified);
        OnConditionsModified();
        Placed.Add(this);
    }

    protected override void OnDestroy()
    {
        Placed.Remove(this);
        Conditions.Unsubscribe(OnConditionsModified);
    }

    /// <summary>The last point of the line before it touches the shape, a step short of it.</summary>
    private static Vector2 EdgeOnTheWay(Collider collider, Vector2 from, Vector2 to)
    {
        const int Halvings = 16;
        const float StepShort = 2;
        var (clear, touching) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (clear + touching) / 2;
            if (collider.Crosses(from, Vector2.Lerp(from, to, middle)))
            {
                touching = middle;
            }
            else
            {
                clear = middle;
            }
        }

        var length = Vector2.Distance(from, to);
        return Vector2.Lerp(from, to, length > 0 ? Math.Max(0, clear - (StepShort / length)) : 0);
    }

    /// <summary>A disabled collider is never hit, so an inactive zone is never asked.</summary>
    private void OnConditionsModified() => _collider?.Enabled = Conditions.Evaluate();
}
