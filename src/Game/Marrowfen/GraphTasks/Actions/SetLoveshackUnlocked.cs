using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Changes nothing: the love shack opens through <see cref="SetFeatureAvailability"/>.</summary>
public sealed class SetLoveshackUnlocked : ActionTask
{
    protected override void OnEnter() => End();
}
