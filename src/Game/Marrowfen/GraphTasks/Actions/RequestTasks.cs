/*
 * Places requests for torches and crafting items on objects, and withdraws torch requests.
 * GuardedTask checks its conditions on entry and calls the subclass's Run only if they hold.
 * SetCraftingResourceRequiredFromIntDataDiff has no condition list: the number of steps left
 * decides whether it asks.
 */
using Engine.StateGraphs;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>A task that succeeds without doing anything when its guard does not hold.</summary>
public abstract class GuardedTask : InstantTask
{
    /// <summary>Evaluated once, on entry.</summary>
    public ConditionList ConditionList { get; init; } = new();

    public override void Attach(StateGraphOwner graph)
    {
        base.Attach(graph);
        // The conditions are bound to the same graph before OnEnter evaluates them, so an override
        // must call this base method.
        ConditionList.Attach(graph);
    }

    /// <summary>
    /// Sealed so that no subclass can get round the guard; its work belongs in Run.
    /// </summary>
    protected sealed override void OnEnter()
    {
        if (ConditionList.Evaluate())
        {
            Run();
        }

        // Reached whether or not the guard held, so the graph cannot tell a skipped request from
        // one that was made.
        End();
    }
}

public sealed class SetTorchRequest : GuardedTask
{
    public required Parameter<InteractibleWithTorch> Interactable { get; init; }

    public PeepBehaviour? Behavior { get; init; }

    public override string Info => $"Request torch for {Interactable}";

    /// <summary>
    /// Interactable is read only after the guard has passed, so it needs a value only then.
    /// </summary>
    protected override void Run() => Read(Interactable)!.SetTorchRequest(Behavior);
}

public sealed class ClearTorchRequest : GuardedTask
{
    public required Parameter<InteractibleWithTorch> Interactable { get; init; }

    public override string Info => $"Clear torch request for {Interactable}";

    protected override void Run() => Read(Interactable)!.ClearTorchRequest();
}

/// <summary>Adds to the request, so entering its state twice asks twice.</summary>
public sealed class SetCraftingResourceRequired : GuardedTask
{
    public required Parameter<InteractibleWithCraftingResource> Interactable { get; init; }

    public PeepBehaviour? Behavior { get; init; }

    public required CraftingItemDefinition CraftingResource { get; init; }

    /// <summary>
    /// The amount added per entry: with 2, entering the state twice asks for 4.
    /// </summary>
    public int Count { get; init; }

    public override string Info => $"Request {Count} '{CraftingResource.Id}' for {Interactable}";

    protected override void Run() => Read(Interactable)!.SetCraftingRequest(CraftingResource, Count, Behavior);
}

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
        // With 5 steps required and 2 complete, missing is 3. At 5 of 5, or beyond, the pattern
        // fails and nothing is requested.
        if (StepsRequiredIntData.Value - StepsCompleteIntData.Value is > 0 and var missing)
        {
            Read(Interactable)!.SetCraftingRequest(CraftingResource, missing, Behavior);
        }
    }
}
