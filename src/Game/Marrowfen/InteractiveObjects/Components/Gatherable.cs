/*
 * Moves a resource from a source into the village's store. CanBeGatheredBy decides whether a
 * villager may start, and Gather then makes one transfer, checking only that something is left and
 * that a store exists, not eligibility or room.
 */
namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A source of wood or stone. Without a maximum its supply is endless; nothing refills a finite one.</summary>
public sealed class Gatherable : WorkSite
{
    private const int Infinite = -1;

    public required VillageResourceType ResourceType { get; init; }

    public int MinResourcesGatheredPerInteraction { get; init; } = 1;

    public int MinResourcesToStartAnInteraction { get; init; } = 1;

    public IntData? ResourcesRemainingVariable { get; init; }

    public IntData? MaxResourcesVariable { get; init; }

    public int ResourcesRemaining => ResourcesRemainingVariable?.Value ?? Infinite;

    public int MaxResources => MaxResourcesVariable?.Value ?? Infinite;

    /// <summary>
    /// Depends on the maximum alone. With a maximum but no ResourcesRemainingVariable, the
    /// remainder reads -1 and Gather returns 0.
    /// </summary>
    public bool HasInfiniteSupply => MaxResources == Infinite;

    private VillageResource? Store => Village.Instance?.ResourceManager.GetResource(ResourceType);

    public bool CanBeGatheredBy(Peep peep) =>
        (HasInfiniteSupply || ResourcesRemaining >= MinResourcesToStartAnInteraction)
        && Store is { } store && store.Amount < store.Definition.MaxAmount
        && IsEligible(peep);

    /// <returns>The amount taken from the source.</returns>
    public int Gather(Peep peep, int amountToGather)
    {
        // Raises the request to the minimum, then caps it at the supply: asked for 2 with a
        // minimum of 5 and 3 left, it takes 3.
        var amount = Math.Max(amountToGather, MinResourcesGatheredPerInteraction);
        amount = HasInfiniteSupply ? amount : Math.Min(amount, ResourcesRemaining);
        if (amount <= 0 || Store is not { } store)
        {
            return 0;
        }

        store.ModifyAmount(amount);
        if (!HasInfiniteSupply)
        {
            ResourcesRemainingVariable?.Value -= amount;
        }

        return amount;
    }
}
