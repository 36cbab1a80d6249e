/*
 * Counts down a repair under way, and adds the ship's current village to what the shared countdown
 * redraws.
 */
namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateRepairing() : ShipyardUIStateCountdown(UIState.Repairing)
{
    public required VillageCaption DockedVillage { get; init; }

    protected override int SecondsLeft => Ship.GetRemainingRepairTimeInSeconds();

    protected override double SecondsInAll => ShipDefinition.RepairTimeInSeconds;

    protected override void Refresh()
    {
        base.Refresh();
        DockedVillage.Show(Ship.CurrentVillageId);
    }
}
