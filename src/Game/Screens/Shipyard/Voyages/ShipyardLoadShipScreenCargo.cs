using Engine.UI;
using Marrowfen.Features.Crafting;

namespace Screens.Shipyard.Voyages;

/// <summary>An item of the stash, and how much of it is to go aboard.</summary>
public sealed class ShipyardLoadShipScreenCargo : Component
{
    public required Image CargoImage { get; init; }

    public required Label QuantityLabel { get; init; }

    public required SceneObject Checkmark { get; init; }

    public required Button Button { get; init; }

    public StashItem StashItem { get; private set; } = null!;

    public int QuantitySelected { get; private set; }

    public void Setup(StashItem item, Action<ShipyardLoadShipScreenCargo> onClicked)
    {
        StashItem = item;
        CargoImage.Sprite = item.IconSprite;
        Button.SetHandler(() => onClicked(this));
        SetQuantitySelected(0);
    }

    /// <summary>The whole count may be shipped, including what a villager is carrying on an errand.</summary>
    public void SetQuantitySelected(int quantity)
    {
        QuantitySelected = Math.Clamp(quantity, 0, StashItem.Count);
        QuantityLabel.Text = $"{QuantitySelected}/{StashItem.Count}";
        Checkmark.IsActive = QuantitySelected > 0;
    }
}
