using Engine.UI;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateRepairing() : ShipyardUIStateCountdown(UIState.Repairing)
{
    public required Label DockedVillageNameLabel { get; init; }

    protected override int SecondsLeft => Ship.GetRemainingRepairTimeInSeconds();

    protected override double SecondsInAll => ShipDefinition.RepairTimeInSeconds;

    protected override void Refresh()
    {
        base.Refresh();
        DockedVillageNameLabel.Text = NameOfVillage(Ship.CurrentVillageId);
    }
}
