namespace Engine.StateGraphs;

public sealed class GraphState(string name)
{
    public string Name => name;

    /// <summary>Entered in order when the state is; they then run side by side, and one's failure stops no other.</summary>
    public List<ActionTask> Tasks { get; } = [];

    /// <summary>The first one that is due is taken.</summary>
    public List<StateTransition> Transitions { get; } = [];

    public override string ToString() => name;
}
