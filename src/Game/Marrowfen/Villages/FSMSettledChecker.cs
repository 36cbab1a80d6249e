using Engine.StateGraphs;

namespace Marrowfen.Villages;

/// <summary>
/// Reports once, when a graph is in the same state two frames running or its object goes away, and removes itself.
/// </summary>
internal sealed class FSMSettledChecker(StateGraphOwner fsmOwner, Action onSettled) : Component
{
    private readonly StateGraphOwner _fsmOwner = fsmOwner;
    private bool _actionInvoked;

    protected override void OnCreate() => StartRoutine(Watch());

    protected override void OnDisable() => Report();

    private IEnumerable<Wait> Watch()
    {
        GraphState? lastSeen = null;
        yield return Wait.Frame;
        while (_fsmOwner.CurrentState is { } state && state != lastSeen)
        {
            lastSeen = state;
            yield return Wait.Frame;
        }

        Report();
    }

    private void Report()
    {
        if (!_actionInvoked)
        {
            _actionInvoked = true;
            onSettled();
            DestroyComponent();
        }
    }
}
