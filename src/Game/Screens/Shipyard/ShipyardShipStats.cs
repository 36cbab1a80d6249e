/*
 * Fills the labels with the figures of one ship type; nothing is tracked afterwards, so another
 * type needs another call to Setup.
 */
using System.Globalization;
using Engine.UI;
using Marrowfen.Ships;

namespace Screens.Shipyard;

public sealed class ShipyardShipStats : Component
{
    public required Label SpeedLabel { get; init; }

    public required Label RangeLabel { get; init; }

    public required Label DurabilityLabel { get; init; }

    public required Label VillagerCapacityLabel { get; init; }

    public required Label CargoCapacityLabel { get; init; }

    public void Setup(ShipDefinition definition)
    {
        SpeedLabel.Text = definition.LocalizedSpeed;
        // The invariant culture writes a fractional range with a point, whatever the player's
        // locale.
        RangeLabel.Text = definition.Range.ToString(CultureInfo.InvariantCulture);
        DurabilityLabel.Text = definition.Durability.ToString();
        VillagerCapacityLabel.Text = $"{definition.VillagerCapacity}";
        CargoCapacityLabel.Text = $"{definition.CargoCapacity}";
    }
}
