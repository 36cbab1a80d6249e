/*
 * Edits the chosen quantity directly on the cargo row, so confirming has nothing left to apply.
 * Changes go through SetQuantity, which lets the row clamp the value, redraws the labels and tells
 * the caller. Setup must come first, as it records the row, its starting quantity and what the
 * other rows hold.
 */
using Engine.UI;
using Marrowfen.Ships;

namespace Screens.Shipyard.Voyages;

/// <summary>Steps the quantity of one cargo row up and down; cancelling puts back what it found.</summary>
public sealed class ShipyardSetCargoQuantityScreen : AbstractScreen
{

    private ShipyardLoadShipScreenCargo? _cargo;
    private int _capacity;
    private int _initialQuantity;
    private int _otherCargo;
    private Action? _onQuantityChanged;

    public required Image CargoImage { get; init; }

    public required Label CargoNameLabel { get; init; }

    public required Label CargoQuantityLabel { get; init; }

    public required Label QuantitySelectedLabel { get; init; }

    public required Label CargoSpaceLabel { get; init; }

    /// <summary>The colour of the space left once the hold is full.</summary>
    public required Color FullHoldColor { get; init; }

    private int Quantity => _cargo?.QuantitySelected ?? 0;

    private bool IsHoldFull => _otherCargo + Quantity >= _capacity;

    public void Setup(ShipyardLoadShipScreenCargo cargo, Ship ship, int currentTotalCargoQuantity, Action onQuantityChanged)
    {
        (_cargo, _capacity, _onQuantityChanged) = (cargo, ship.Definition.CargoCapacity, onQuantityChanged);
        _initialQuantity = cargo.QuantitySelected;
        // With 12 chosen in all and 5 of them in this row, the others hold 7; this stays fixed
        // while only this row is edited.
        _otherCargo = currentTotalCargoQuantity - _initialQuantity;
        CargoImage.Sprite = cargo.StashItem.IconSprite;
        CargoNameLabel.Text = $"CraftingItems/{cargo.StashItem.Id}".Localize();
        SetQuantity(_initialQuantity);
    }

    public void SelectIncrease()
    {
        if (!IsHoldFull)
        {
            SetQuantity(Quantity + 1);
        }
    }

    /// <summary>
    /// Needs no check at zero, since the row clamps -1 back to 0.
    /// </summary>
    public void SelectDecrease() => SetQuantity(Quantity - 1);

    public void SelectConfirm() => Close();

    public override void Cancel()
    {
        // A cancel that arrives while the screen is closing must not undo a quantity already
        // confirmed.
        if (!IsClosing)
        {
            SetQuantity(_initialQuantity);
            Close();
        }
    }

    private void SetQuantity(int quantity)
    {
        _cargo?.SetQuantitySelected(quantity);
        // Quantity is read back from the row, not taken from the argument: asking for 9 of a stack
        // of 8 shows 8/8.
        CargoQuantityLabel.Text = $"{Quantity}/{_cargo?.StashItem.Count}";
        QuantitySelectedLabel.Text = $"{Quantity}";
        CargoSpaceLabel.Text = $"{_otherCargo + Quantity}/{_capacity}".ColorTag(IsHoldFull ? FullHoldColor : Color.White);
        _onQuantityChanged?.Invoke();
    }
}
