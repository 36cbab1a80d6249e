/*
 * Gives short names to the condition tasks that decide when a state graph moves from one state to
 * another. The methods build and return a new task, which the caller passes to a state's When, and
 * All, Any and Not combine such tasks. Not is the exception, as it alters the task it is given.
 */
using Engine.StateGraphs;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.Tech;
using Orvane.Data;

namespace Content.Objects;

/// <summary>The conditions of state-graph transitions.</summary>
public static class Is
{
    public static ConditionTask True(BoolData flag) => new CheckBoolDataAgainstBool { ValueA = flag };

    public static ConditionTask AtLeast(IntData count, int value) =>
        new CheckIntDataAgainstInt { ValueA = count, CheckType = CompareMethod.GreaterOrEqualTo, ValueB = value };

    /// <summary>
    /// Compares with a variable, where the overload above compares with a number fixed when the
    /// graph is built.
    /// </summary>
    public static ConditionTask AtLeast(IntData count, IntData total) =>
        new CheckIntDataAgainstIntData { ValueA = count, CheckType = CompareMethod.GreaterOrEqualTo, ValueB = total };

    public static ConditionTask Researched(VillageTechResearch.Type tech, int level) =>
        new CheckTechResearchLevelAgainstInt { TechType = tech, CheckType = CompareMethod.GreaterOrEqualTo, ValueB = level };

    public static ConditionTask Signalled(Signal signal) => new SignalReceived { Signal = signal };

    public static ConditionTask Regrowing() => new CheckIsRegenerating();

    /// <summary>A load does not wait for it: the village opens with the graph still in this state.</summary>
    public static ConditionTask After(float seconds) => new TimeInState { Seconds = seconds };

    public static ConditionTask All(params ConditionTask[] conditions) => new ConditionList(conditions);

    public static ConditionTask Any(params ConditionTask[] conditions) => new ConditionList(conditions) { Any = true };

    /// <summary>
    /// Flips the given task and returns that same instance, so a task used elsewhere would be
    /// inverted there too. Pass a fresh one, as in Is.Not(Is.Regrowing()). Two calls on one task
    /// cancel out.
    /// </summary>
    public static ConditionTask Not(ConditionTask condition)
    {
        condition.Invert = !condition.Invert;
        return condition;
    }
}
