using Engine.Pathfinding;
using Engine.Physics;

namespace Marrowfen.Peeps.Components;

/// <summary>Turns a path of grid steps into straight lines and soft curves.</summary>
public sealed class SmoothPeepWalk : Component, IPathModifier
{
    /// <summary>The layers whose colliders block a straight walk.</summary>
    public required Layers ObstacleLayerMask { get; init; }

    /// <summary>Steps per rounded corner; at least 1.</summary>
    public int SmoothnessResolution { get; init; } = 5;

    /// <summary>How far the rounding reaches into the two segments at a corner, as a fraction of their lengths.</summary>
    public float CornerRadius { get; init; } = 0.1f;

    public int Order => 50;

    /// <summary>Keeps, from each kept point, the furthest one that a halving search finds in plain sight.</summary>
    public static List<Vector3> SimplifyPath(IReadOnlyList<Vector3> path, Func<Vector3, Vector3, bool> isDirectLine)
    {
        List<Vector3> kept = path.Count == 0 ? [] : [path[0]];
        for (var anchor = 0; anchor < path.Count - 1;)
        {
            var (low, high) = (anchor + 1, path.Count - 1);
            while (low < high)
            {
                var middle = low + (high - low + 1) / 2;
                (low, high) = isDirectLine(path[anchor], path[middle]) ? (middle, high) : (low, middle - 1);
            }

            kept.Add(path[low]);
            anchor = low;
        }

        return kept;
    }

    /// <summary>Replaces each inner point by a quadratic curve that has it as its control point.</summary>
    public static List<Vector3> RoundCorners(IReadOnlyList<Vector3> path, float radius, int resolution)
    {
        if (path.Count == 0)
        {
            return [];
        }

        var reach = Math.Clamp(radius, 0, 1);
        List<Vector3> rounded = [path[0]];
        for (var k = 1; k < path.Count - 1; k++)
        {
            var corner = path[k];
            var start = Vector3.Lerp(corner, path[k - 1], reach);
            var end = Vector3.Lerp(corner, path[k + 1], reach);
            for (var i = 0; i <= resolution; i++)
            {
                var t = i / (float)Math.Max(resolution, 1);
                rounded.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }

        rounded.Add(path[^1]);
        return rounded;
    }

    public void Apply(Route route)
    {
        var smoothed = RoundCorners(SimplifyPath(route.Points, IsDirectLine), CornerRadius, SmoothnessResolution);
        route.Points.Clear();
        route.Points.AddRange(smoothed);
    }

    private bool IsDirectLine(Vector3 from, Vector3 to) =>
        !Colliders.BlocksLine(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), ObstacleLayerMask);
}
