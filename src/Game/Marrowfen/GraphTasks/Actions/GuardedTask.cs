using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>A task that succeeds without doing anything when its guard does not hold.</summary>
public abstract class GuardedTask : InstantTask
{
    /// <summary>Evaluated once, on entry.</summary>
    public ConditionList ConditionList { get; init; } = new();

    public override void Attach(StateGraphOwner graph)
    {
        base.Attach(graph);
        ConditionList.Attach(graph);
    }

    protected sealed override void OnEnter()
    {
        if (ConditionList.Evaluate())
        {
            Run();
        }

        End();
    }
}
