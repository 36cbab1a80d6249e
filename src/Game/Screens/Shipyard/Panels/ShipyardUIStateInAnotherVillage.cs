using Engine.UI;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateInAnotherVillage() : ShipyardUIState(UIState.InAnotherVillage)
{
    public required Label VillageNameLabel { get; init; }

    protected override void Refresh() => VillageNameLabel.Text = NameOfVillage(Ship.MooredAt);
}
