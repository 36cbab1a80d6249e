namespace Engine.StateGraphs;

/// <param name="Target">The name of the state it leads to.</param>
/// <param name="Condition">Without one the transition is due once all of the state's tasks have ended.</param>
public sealed record StateTransition(string Target, ConditionTask? Condition = null);
