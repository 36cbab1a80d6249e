/*
 * Shows the village where the ship is moored, looked up again at each refresh.
 */
namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateInAnotherVillage() : ShipyardUIState(UIState.InAnotherVillage)
{
    public required VillageCaption DockedVillage { get; init; }

    protected override void Refresh() => DockedVillage.Show(Ship.MooredAt);
}
