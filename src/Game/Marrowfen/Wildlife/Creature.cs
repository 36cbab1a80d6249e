using Engine.Pathfinding;
using Engine.Skeletons;

namespace Marrowfen.Wildlife;

/// <summary>An animal that steers itself in straight lines, on the frame clock. Its rig faces west.</summary>
public abstract class Creature : Component
{
    public required SkeletonRenderer Body { get; init; }

    /// <summary>The path tags of the ground that it keeps to. The sea is walkable too, for those who swim.</summary>
    public int Ground { get; init; } = PathTags.All;

    protected Skeleton Skeleton => Body.Skeleton;

    /// <summary>A point up to <paramref name="reach"/> away on each axis.</summary>
    protected Vector3 SomewhereNear(float reach) =>
        Owner.Position + new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0);

    /// <summary>The point itself where it is on <see cref="Ground"/>, and otherwise the nearest cell that is.</summary>
    protected Vector3 FootingNear(Vector3 point) =>
        PathGrid.Active is { } grid && grid.NearestWalkable(point.XY(), Ground) is { } footing
            && footing != grid.Nearest(point.XY())
            ? footing.Centre.WithZ(point.Z)
            : point;

    protected float DistanceTo(Vector3 target) => Vector2.Distance(Owner.PositionXY, target.XY());

    /// <summary>Never steps past the target, however long the frame was.</summary>
    protected void StepTowards(Vector3 target, float speed) =>
        Owner.PositionXY = Maths.MoveTowards(Owner.PositionXY, target.XY(), speed * Clock.Delta);

    protected void Face(Vector3 target) => Skeleton.ScaleX = target.X > Owner.Position.X ? -1 : 1;

    /// <summary>Leaves the clip alone when it is already playing.</summary>
    protected void Loop(string clip)
    {
        if (Skeleton.Current(0)?.Clip.Name != clip)
        {
            Skeleton.Play(0, clip, loop: true);
        }
    }

    protected void PlayThen(string first, string second, bool loopsSecond = true)
    {
        Skeleton.Play(0, first, loop: false);
        Skeleton.Queue(0, second, loopsSecond);
    }
}
