/*
 * Compares crafting amounts with fixed numbers: one check reads the village's stash, the other an
 * object's outstanding request. In both, something that cannot be found fails the check before any
 * comparison is made.
 */
using Marrowfen.Features.Crafting;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckCraftingItemCountAgainstInt : ComparingCheck
{
    public required CraftingItemDefinition ItemDef { get; init; }

    public int ValueB { get; init; }

    public override string Info => Describe(ItemDef, ValueB);

    /// <summary>
    /// A missing item is not treated as a count of zero: "less than 5" is false when the stash has
    /// no entry, but true for an entry whose count is 0.
    /// </summary>
    protected override bool Check() =>
        Village.Instance?.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)?.GetStashItem(ItemDef.Id) is { } item
        && Compare(item.Count, ValueB);
}

/// <summary>A request whose every unit is on its way reads as absent, and an absent one is false for every comparison.</summary>
public sealed class CheckCraftingRequestCount : ComparingCheck
{
    public required InteractiveObjectDefinition InteractiveObjectDef { get; init; }

    public required CraftingItemDefinition CraftingItemDef { get; init; }

    public int TargetValue { get; init; }

    public override string Info => Describe($"{InteractiveObjectDef} req for {CraftingItemDef.Id}", TargetValue);

    protected override bool Check()
    {
        // An object without the crafting part is logged as an error, whereas a part without a
        // matching request is an ordinary false.
        if (InteractiveObjectDef.FindPart<InteractibleWithCraftingResource>() is { } requests)
        {
            return requests.GetCraftingRequest(CraftingItemDef.Id) is { } request && Compare(request.Count, TargetValue);
        }

        // The wording depends on whether the object is placed, since only then is there an owner
        // to name.
        Log.Error(InteractiveObjectDef.Placed is { } target
            ? $"InteractibleWithCraftingResource component not found on {target.Owner.Name} for item {CraftingItemDef.Id}"
            : $"Crafting item Definition with ID '{CraftingItemDef.Id}' not found on {Owner.Name}");
        return false;
    }
}
