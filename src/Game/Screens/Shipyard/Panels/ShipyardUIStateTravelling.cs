/*
 * Counts down a voyage, adding the ship's health and destination to the shared countdown. Unlike
 * building and repairing, its total time comes from the ship rather than from its definition.
 */
using Engine.UI;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateTravelling() : ShipyardUIStateCountdown(UIState.Travelling)
{
    public required Label HealthAmountLabel { get; init; }

    public required VillageCaption Destination { get; init; }

    protected override int SecondsLeft => Ship.GetRemainingTravelTimeInSeconds();

    protected override double SecondsInAll => Ship.GetTotalTravelTimeInSeconds();

    protected override void Refresh()
    {
        base.Refresh();
        HealthAmountLabel.Text = $"{(int)Ship.Health}";
        Destination.Show(Ship.DestinationVillageId);
    }
}
