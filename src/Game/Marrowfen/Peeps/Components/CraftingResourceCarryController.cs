using Marrowfen.Features.Crafting;

namespace Marrowfen.Peeps.Components;

/// <summary>
/// One unit of a stash item on its way to the object that asked for it. The unit was reserved when the errand began.
/// </summary>
public sealed class CraftingResourceCarryController : CarryController
{
    private CraftingFeature? _craftingFeature;

    public CraftingItemDefinition? ItemDefinition { get; private set; }

    public bool PickUp(CraftingItemDefinition item)
    {
        if (Village.Instance is not { } village)
        {
            return false;
        }

        _craftingFeature = village.Features.GetFeature<CraftingFeature>(FeatureType.Crafting);
        ItemDefinition = item;
        TakeInHands(item.Id, item.CarriedItemDefinition);
        return true;
    }

    /// <summary>Releases the reservation and leaves the stash as it was.</summary>
    public override void Drop()
    {
        if (ItemDefinition is { } item)
        {
            ItemDefinition = null;
            EmptyHands(item.Id);
            _craftingFeature?.PeepReturnItem(item.Id, Peep);
        }
    }

    /// <summary>Delivers the unit, which only now leaves the stash.</summary>
    public void Use()
    {
        if (ItemDefinition is { } item)
        {
            ItemDefinition = null;
            EmptyHands(item.Id, "Using");
            _craftingFeature?.PeepUsedItem(item.Id, Peep);
        }
    }
}
