/*
 * Passes a behaviour, or null when none is set, to the torch request of an object read from a
 * graph parameter at run time.
 */
using Engine.StateGraphs;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetTorchRequest : GuardedTask
{
    public required Parameter<InteractibleWithTorch> Interactable { get; init; }

    public PeepBehaviour? Behavior { get; init; }

    public override string Info => $"Request torch for {Interactable}";

    protected override void Run() => Read(Interactable)!.SetTorchRequest(Behavior);
}
