namespace Engine;

/// <summary>A recipe for a tree of scene objects; every use builds a fresh one.</summary>
public class Template : Asset
{
    private readonly Func<SceneObject> _build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>A dormant copy, to be changed before it joins a scene.</summary>
    public SceneObject Build() => _build();

    /// <summary>A live copy under a parent, or in the active scene. Its components are created before the call returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A live copy that is already at a world position when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent is null ? position : new(parent.ToLocal(position.XY()), position.Z - parent.Position.Z);
        return Place(copy, parent);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scenes.Spawn(copy);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : class
{
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, SceneObject? parent = null) => base.Instantiate(position, parent).Require<T>();
}
