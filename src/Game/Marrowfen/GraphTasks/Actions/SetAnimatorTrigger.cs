/*
 * Sets a named trigger on an animator and ends at once; Animator must have a value on entry.
 */
using Engine.Animation;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetAnimatorTrigger : InstantTask
{
    public required Parameter<Animator> Animator { get; init; }

    public required string Key { get; init; }

    public override string Info => $"Set trigger {Key} on {Animator}";

    protected override void Run() => Read(Animator)!.SetTrigger(Key);
}
