/*
 * Asks for a fixed number of one crafting item on an object, passing along an optional behaviour,
 * when the guard holds.
 */
using Engine.StateGraphs;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Adds to the request, so entering its state twice asks twice.</summary>
public sealed class SetCraftingResourceRequired : GuardedTask
{
    public required Parameter<InteractibleWithCraftingResource> Interactable { get; init; }

    public PeepBehaviour? Behavior { get; init; }

    public required CraftingItemDefinition CraftingResource { get; init; }

    public int Count { get; init; }

    public override string Info => $"Request {Count} '{CraftingResource.Id}' for {Interactable}";

    /// <summary>
    /// Runs only after the guard has passed, and Interactable must have a value by then.
    /// </summary>
    protected override void Run() => Read(Interactable)!.SetCraftingRequest(CraftingResource, Count, Behavior);
}
