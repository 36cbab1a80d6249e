namespace Engine;

public sealed partial class SceneObject
{
    private bool ShouldBeActive => IsActive && !IsBeingDestroyed && (Parent?.IsActiveInHierarchy ?? _rootOf is not null);

    /// <summary>Destroys the object and its children at the end of the frame; until then they stay usable.</summary>
    public void Destroy() => Runtime.Service<ComponentScheduler>().AtFrameEnd(DestroyNow);

    public void DestroyChildren() => _children.ForEach(static child => child.Destroy());

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Everything is disabled before anything is destroyed; both go in authored order, parents first.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var doomed = roots.SelectMany(root => root.Descendants(includeInactive: true)).Where(o => !o.IsBeingDestroyed).ToList();
        doomed.ForEach(static o => o.IsBeingDestroyed = true);
        doomed.ForEach(static o => o.SyncActivity());
        foreach (var o in doomed)
        {
            Array.ForEach([.. o._components], static component => component.TearDown());
            o.IsDestroyed = true;
        }

        // A destroy callback may have hung something new on one of them.
        var strays = doomed.SelectMany(o => o._children).Where(child => !child.IsBeingDestroyed).ToList();
        if (strays.Count > 0)
        {
            DestroyTogether(strays);
        }

        foreach (var root in doomed.Where(o => o.Parent is not { IsBeingDestroyed: true }))
        {
            root.Relink(null, null);
        }
    }

    /// <summary>Activates several roots as one: all their components are created before any hears "not paused".</summary>
    internal static void ActivateTogether(IReadOnlyList<SceneObject> roots)
    {
        // Listed before any callback runs, because one may move or switch off an object whose turn is still to come.
        List<SceneObject> changed = [];
        foreach (var root in roots)
        {
            root.MarkActivity(changed);
        }

        List<Component>? created = null;
        foreach (var o in changed)
        {
            o.SyncComponents(ref created);
        }

        created?.ForEach(static component => component.NotifyPause(false));
    }

    private void SyncActivity()
    {
        if (ShouldBeActive != IsActiveInHierarchy)
        {
            ActivateTogether([this]);
        }
    }

    private void MarkActivity(List<SceneObject> changed)
    {
        IsActiveInHierarchy = ShouldBeActive;
        changed.Add(this);
        foreach (var child in _children)
        {
            if (child.ShouldBeActive != child.IsActiveInHierarchy)
            {
                child.MarkActivity(changed);
            }
        }
    }

    private void SyncComponents(ref List<Component>? created)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.SyncWithOwner())
            {
                (created ??= []).Add(component);
            }
        }
    }
}
