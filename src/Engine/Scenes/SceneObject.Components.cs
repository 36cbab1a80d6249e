namespace Engine;

// Look-ups take a base type or an interface, and answer in authored order.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    // Every renderer asks each of its ancestors for a sorting group every frame, and few objects have one.
    private int _sortingGroups;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it. On an active object it is created before the call returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _sortingGroups += component is Graphics.SortingGroup ? 1 : 0;
        NoteHierarchyChange();
        if (component.SyncWithOwner())
        {
            component.NotifyPause(false);
        }

        return component;
    }

    public SceneObject With(params IEnumerable<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. Matching<T>()];

    /// <summary>Searches this object, then its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].IsActive ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Descendants(includeInactive).SelectMany(node => node.Matching<T>())];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>False when no sorting group was ever added here that is still among the components.</summary>
    internal bool MayHaveSortingGroup => _sortingGroups > 0;

    internal void Forget(Component component)
    {
        _sortingGroups -= _components.Remove(component) && component is Graphics.SortingGroup ? 1 : 0;
        NoteHierarchyChange();
    }

    private IEnumerable<T> Matching<T>() => _components.Where(component => !component.IsDestroyed).OfType<T>();
}
