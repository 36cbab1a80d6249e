namespace Engine.StateGraphs;

/// <summary>A task's input: a constant, or the name of a blackboard value that is read at every use.</summary>
public readonly struct Parameter<T>
{
    private readonly T? _constant;
    private readonly string? _name;

    private Parameter(T? constant, string? name) => (_constant, _name) = (constant, name);

    public static implicit operator Parameter<T>(T? constant) => new(constant, null);

    public static Parameter<T> Bound(string name) => new(default, name);

    public T? Read(Blackboard blackboard) => _name is null ? _constant : blackboard[_name] is T value ? value : default;

    public override string ToString() => _name ?? (_constant as Component)?.Owner.Name ?? _constant?.ToString() ?? "NULL";
}
