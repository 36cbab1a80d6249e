/*
 * Joins conditions into one test for a transition, handing the graph and the watching calls on to
 * each so that it works as it would alone.
 */
namespace Engine.StateGraphs;

/// <summary>Holds when all of its conditions do, or with <see cref="Any"/> when one does.</summary>
public sealed class ConditionList(params ConditionTask[] conditions) : ConditionTask
{
    public bool Any { get; init; }

    public IReadOnlyList<ConditionTask> Conditions => conditions;

    public override string Info => string.Join(Any ? " or " : " and ", conditions.Select(each => each.Info));

    public override void Attach(StateGraphOwner graph)
    {
        base.Attach(graph);
        foreach (var condition in conditions)
        {
            condition.Attach(graph);
        }
    }

    protected internal override void SetWatching(bool watching)
    {
        foreach (var condition in conditions)
        {
            condition.SetWatching(watching);
        }
    }

    protected override bool Check()
    {
        foreach (var condition in conditions)
        {
            // The first result equal to Any decides, and later conditions are not evaluated; one
            // that throws counts as false.
            if (condition.Evaluate() == Any)
            {
                return Any;
            }
        }

        // Nothing decided it, so an empty list holds without Any and fails with it.
        return !Any;
    }
}
