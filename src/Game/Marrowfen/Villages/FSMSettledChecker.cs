using Engine.StateGraphs;

namespace Marrowfen.Villages;

/// <summary>
/// Reports once, when a graph is in the same state two frames running or its object goes away, and removes itself.
/// </summary>
internal sealed class FSMSettledChecker(StateGraphOwner graph, Action onSettled) : Component
{
    private bool _hasReported;

    protected override void OnCreate() => StartRoutine(Watch());

    protected override void OnDisable() => Report();

    private IEnumerable<Wait> Watch()
    {
        GraphState? lastSeen = null;
        yield return Wait.Frame;
        while (graph.CurrentState is { } state && state != lastSeen)
        {
            lastSeen = state;
            yield return Wait.Frame;
        }

        Report();
    }

    private void Report()
    {
        if (!_hasReported)
        {
            _hasReported = true;
            onSettled();
            DestroyComponent();
        }
    }
}
