namespace Engine.StateGraphs;

/// <summary>What actions and conditions share. A task belongs to one graph on one object.</summary>
public abstract class GraphTask
{
    /// <summary>What the task does, in a few words, for error messages.</summary>
    public virtual string Info => GetType().Name;

    protected StateGraphOwner Graph { get; private set; } = null!;

    /// <summary>The object that carries the graph.</summary>
    protected SceneObject Owner => Graph.Owner;

    public virtual void Attach(StateGraphOwner graph) => Graph = graph;

    protected T? Read<T>(Parameter<T> parameter) => parameter.Read(Graph.Blackboard);

    /// <summary>The component a typed task works on: the object's own, else the first below it.</summary>
    private protected T FindAgent<T>()
        where T : class =>
        Owner.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Owner.Name}' has no {typeof(T).Name}.");
}
