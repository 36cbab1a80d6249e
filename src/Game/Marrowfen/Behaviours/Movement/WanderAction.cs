/*
 * Sends the entity to a random spot around where it stands. SetOff draws offsets until one is long
 * enough, moves that point onto walkable ground and starts a single walk there.
 */
using BehaviourSystem;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Movement;

public sealed class WanderAction : WalkAction
{
    private const int Attempts = 10;

    /// <summary>How far to either side, on each axis, the point may lie.</summary>
    public Vector2 RandomRange { get; init; }

    /// <summary>Tested before the point is moved onto walkable ground, so the walk itself may be shorter.</summary>
    public float MinimumDistance { get; init; } = 30;

    /// <summary>
    /// Used both to find the ground and to find the path, so that the two agree on where the entity
    /// may go.
    /// </summary>
    public int WanderTags { get; init; } = PathTags.All;

    /// <summary>
    /// SetOff logs its own opening line, before a destination is known.
    /// </summary>
    protected override string? LookingLine => null;

    protected override string FoundLine => " - Found a path to wander; on my way...";

    protected override void SetOff(BaseBehaviour behaviour)
    {
        Entity.Log.Add(() => "Looking for a wander point");
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var offset = new Vector3(Rng.Range(-RandomRange.X, RandomRange.X), Rng.Range(-RandomRange.Y, RandomRange.Y), 0);
            // With a range of 40 on both axes, an offset of (10, 20) is about 22 long and is drawn
            // again, while (30, 20), about 36, passes the default minimum of 30. The corner of the
            // range must lie beyond the minimum: a range of (20, 20) reaches only about 28, so no
            // draw could pass.
            if (offset.Length() < MinimumDistance)
            {
                continue;
            }

            var destination = Navigation.GetNearestWalkablePosition(Entity.WorldPosition + offset, WanderTags);
            if (Walk(destination, "wander point", tags: WanderTags))
            {
                Entity.SetObserveString(ThoughtsOr(DefaultThoughts.Wander));
            }

            // Leaves even if the walk was rejected; only offsets that are too short use up
            // attempts.
            return;
        }

        // Walk was not called, so the failed state set on entry stands and the action leaves
        // through failure.
        Entity.Log.Add(() => $" - Failed to find a suitable wander point after {Attempts} attempts.");
    }
}
