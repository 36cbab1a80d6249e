/*
 * Requests crafting items for an object by subtracting the steps complete from the steps required,
 * both read from graph data on entry.
 */
using Engine.StateGraphs;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Asks for as many items as there are steps left.</summary>
public sealed class SetCraftingResourceRequiredFromIntDataDiff : InstantTask
{
    public required Parameter<InteractibleWithCraftingResource> Interactable { get; init; }

    public PeepBehaviour? Behavior { get; init; }

    public required CraftingItemDefinition CraftingResource { get; init; }

    public required IntData StepsCompleteIntData { get; init; }

    public required IntData StepsRequiredIntData { get; init; }

    public override string Info => $"Request {CraftingResource.Id} for {Interactable}";

    protected override void Run()
    {
        // With 8 required and 6 complete it asks for 2; a difference of zero or less asks for
        // nothing, and Interactable is not read.
        if (StepsRequiredIntData.Value - StepsCompleteIntData.Value is > 0 and var missing)
        {
            Read(Interactable)!.SetCraftingRequest(CraftingResource, missing, Behavior);
        }
    }
}
