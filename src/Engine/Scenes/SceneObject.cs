namespace Engine;

/// <summary>
/// A named, placed node of a scene that carries components. A new one is dormant: it can be built and searched, and its
/// components hear nothing until it joins a scene or a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NoteHierarchyChange();
                SyncActivity();
            }
        }
    } = true;

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the first callback of the object's destruction on.</summary>
    public bool IsBeingDestroyed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Counts every change of children, their order, components or activity in this object or below it.</summary>
    public int HierarchyVersion { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.NoteHierarchyChange();
            }
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _rootOf?.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adopts a child, which keeps its local placement, and returns that child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Moves the object to the end of a parent's children, or with no parent to the roots of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsBeingDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Relink(parent, parent is null ? Scene : null);
        if (keepWorldPlacement)
        {
            SetWorldPlacement(position, rotation, scale);
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnParentChanged(keepWorldPlacement);
        }

        SyncActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows child names separated by '/', active or not.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>This object and everything below it, parents before children.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].IsActive)
                {
                    open.Push(node._children[i]);
                }
            }
        }
    }

    public override string ToString() => Name;

    internal void Relink(SceneObject? parent, Scene? rootOf)
    {
        Siblings?.Remove(this);
        Parent?.NoteHierarchyChange();
        Parent = parent;
        _rootOf = rootOf;
        Siblings?.Add(this);
        NoteHierarchyChange();
        NoteMoved();
    }

    private void NoteHierarchyChange()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.HierarchyVersion++;
        }
    }
}
