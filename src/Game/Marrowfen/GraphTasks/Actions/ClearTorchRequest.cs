/*
 * Withdraws an object's torch request if the guard holds; Interactable is read only then and must
 * have a value.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ClearTorchRequest : GuardedTask
{
    public required Parameter<InteractibleWithTorch> Interactable { get; init; }

    public override string Info => $"Clear torch request for {Interactable}";

    protected override void Run() => Read(Interactable)!.ClearTorchRequest();
}
