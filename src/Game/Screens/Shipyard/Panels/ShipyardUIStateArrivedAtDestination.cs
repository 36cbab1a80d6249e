/*
 * Shows an arrived ship's health and the place where it is moored.
 */
using Engine.UI;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateArrivedAtDestination() : ShipyardUIState(UIState.ArrivedAtDestination)
{
    public required Label HealthAmountLabel { get; init; }

    public required VillageCaption Destination { get; init; }

    protected override void Refresh()
    {
        // The cast drops the fraction: 79.9 reads as 79.
        HealthAmountLabel.Text = $"{(int)Ship.Health}";
        Destination.Show(Ship.MooredAt);
    }
}
