using Engine.StateGraphs;
using Marrowfen.Effects;

namespace Content.Objects;

/// <summary>
/// Writes an object's state graph. The first state is where every load begins; from there the graph must hurry through to
/// the state that the saved variables describe, so everything a state does must be safe to do again.
/// </summary>
public sealed class ObjectGraph(SceneObject root, ObjectGroup stages)
{
    private readonly List<GraphState> _states = [];

    public SceneObject Root => root;

    public ObjectGroup Stages => stages;

    /// <summary>Holds the object's components by type name and its children by name, for bound parameters.</summary>
    public Blackboard Blackboard { get; } = new();

    internal string? FirstState => _states.FirstOrDefault()?.Name;

    /// <summary>Adds the state, or adds to it when it exists.</summary>
    public ObjectGraph State(string name, Action<ObjectState>? describe = null)
    {
        if (_states.Find(each => each.Name == name) is not { } state)
        {
            _states.Add(state = new GraphState(name));
        }

        describe?.Invoke(new ObjectState(this, state));
        return this;
    }

    /// <summary>Gives the object a component that a task needs, unless it has one.</summary>
    public Parameter<T> Need<T>()
        where T : Component, new()
    {
        if (!root.Has<T>())
        {
            root.Add(new T());
        }

        return Part<T>();
    }

    /// <summary>The object's own component of a type, else the first below it.</summary>
    public Parameter<T> Part<T>()
        where T : Component
    {
        Blackboard[typeof(T).Name] = root.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The graph of '{root.Name}' needs a {typeof(T).Name}.");
        return Parameter<T>.Bound(typeof(T).Name);
    }

    internal void StartIn(string name)
    {
        var first = _states.Single(state => state.Name == name);
        _states.Remove(first);
        _states.Insert(0, first);
    }

    internal void Install()
    {
        if (_states.Count > 0)
        {
            root.Add(new StateGraphOwner { States = _states, Blackboard = Blackboard });
        }
    }
}
