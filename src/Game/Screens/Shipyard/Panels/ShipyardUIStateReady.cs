using Engine.UI;
using Marrowfen.Ships;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateReady() : ShipyardUIState(UIState.Ready)
{
    public required Label HealthAmountLabel { get; init; }

    // A ship whose repair has just run out is shown here a moment before it is given its health.
    protected override void Refresh() => HealthAmountLabel.Text = $"{(int)(Ship.IsWrecked ? ShipData.FullHealth : Ship.Health)}";
}
