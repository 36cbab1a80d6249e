namespace Engine.StateGraphs;

/// <summary>The named values of one graph. Tasks reach them through a bound <see cref="Parameter{T}"/>.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> _values = [];

    /// <summary>An unknown name reads as nothing.</summary>
    public object? this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }
}
