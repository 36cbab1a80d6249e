namespace Engine;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// True from the start of unloading, so that a destroy callback can tell a closing scene from a single removal.
    /// </summary>
    public bool IsUnloading { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, which wakes it if it was dormant, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddRange([root]);
        return root;
    }

    internal void AddRange(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Relink(null, this);
        }

        SceneObject.ActivateTogether(roots);
    }

    internal static void Clear(IReadOnlyList<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            scene.IsUnloading = true;
        }

        // Repeated, because a destroy callback may spawn a new root.
        while (scenes.SelectMany(scene => scene.Roots).Where(root => !root.IsBeingDestroyed).ToList() is { Count: > 0 } roots)
        {
            SceneObject.DestroyTogether(roots);
        }
    }
}
