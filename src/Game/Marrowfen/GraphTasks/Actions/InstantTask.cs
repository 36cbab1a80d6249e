using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>A task that does its work on entry and succeeds.</summary>
public abstract class InstantTask : ActionTask
{
    /// <summary>False while the village loads and its graphs hurry through to their saved states.</summary>
    public static bool IsVillageSettled => Village.Instance?.Objects.AreStatesStable ?? true;

    protected abstract void Run();

    protected override void OnEnter()
    {
        Run();
        End();
    }
}

/// <summary>An instant task on a component of the graph's object.</summary>
public abstract class InstantTask<TAgent> : ActionTask<TAgent>
    where TAgent : class
{
    protected abstract void Run();

    protected sealed override void OnEnter()
    {
        Run();
        End();
    }
}
