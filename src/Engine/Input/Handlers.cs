/*
 * Climbs from a hit object to the nearest one with an active, enabled component of kind T, and
 * copies those components so that Tell can reach them even after they are disabled.
 */
namespace Engine.Input;

/// <summary>The handlers of one kind that answer for a hit object, as they were at one moment.</summary>
internal sealed class Handlers<T>
    where T : class
{
    private readonly Component[] _components;

    public Handlers(SceneObject? hit)
    {
        Owner = OwnerAbove(hit);
        _components = [.. Owner?.Components.Where(Listens) ?? []];
    }

    public SceneObject? Owner { get; }

    public static SceneObject? OwnerAbove(SceneObject? hit)
    {
        while (hit is not null && !hit.Components.Any(Listens))
        {
            hit = hit.Parent;
        }

        return hit;
    }

    public void Tell(Action<T> tell)
    {
        foreach (var component in _components)
        {
            // Checked just before each call, since an earlier handler may have destroyed this
            // component.
            if (!component.IsDestroyed)
            {
                Log.Guard((T)(object)component, tell);
            }
        }
    }

    private static bool Listens(Component component) => component is T && component.IsActiveAndEnabled;
}
