/*
 * Keeps the enabled colliders in a list held by a runtime service; Collider adds and removes
 * itself as it is enabled and disabled. Queries walk that list in enabling order and test the
 * layer mask before the costlier shape.
 */
namespace Engine.Physics;

/// <summary>Queries over the enabled colliders whose object is on one of the given layers.</summary>
public static class Colliders
{
    private static List<Collider> Enabled => Runtime.Service<Registry>().Colliders;

    /// <inheritdoc cref="InCircle"/>
    public static List<Collider> AtPoint(Vector2 point, Layers layers) => InCircle(point, 0, layers);

    /// <summary>The hits, front (lowest on screen) first; level ones in the order they were enabled.</summary>
    public static List<Collider> InCircle(Vector2 centre, float radius, Layers layers)
    {
        List<Collider> hits = [];
        foreach (var collider in Enabled)
        {
            if (IsOn(collider, layers) && collider.Overlaps(centre, radius))
            {
                var place = hits.Count;
                // Inserts in order of depth: with 1 and 5 present, 3 moves ahead of 5 only. The
                // strict comparison leaves equal depths in enabling order.
                while (place > 0 && Depth(hits[place - 1]) > Depth(collider))
                {
                    place--;
                }

                hits.Insert(place, collider);
            }
        }

        return hits;
    }

    /// <summary>
    /// Stops at the first hit, so unlike InCircle it needs no sorting.
    /// </summary>
    public static bool BlocksLine(Vector2 from, Vector2 to, Layers layers)
    {
        foreach (var collider in Enabled)
        {
            if (IsOn(collider, layers) && collider.Crosses(from, to))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Add(Collider collider) => Enabled.Add(collider);

    internal static void Remove(Collider collider) => Enabled.Remove(collider);

    /// <summary>
    /// The lowest float sorts ahead of ordinary heights; several such colliders tie and keep their
    /// enabling order.
    /// </summary>
    private static float Depth(Collider collider) => collider.IsHitFirst ? float.MinValue : collider.Owner.Position.Y;

    private static bool IsOn(Collider collider, Layers layers) => (collider.Owner.Layer & layers) != 0;

    private sealed class Registry
    {
        public List<Collider> Colliders { get; } = [];
    }
}
