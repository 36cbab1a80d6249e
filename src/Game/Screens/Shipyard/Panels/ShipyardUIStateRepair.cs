/*
 * Offers to repair a ship for wood and stone, or at once for vovevodur, and enables each button
 * only while the stock covers its price.
 */
using Engine.UI;
using Marrowfen.Ships;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateRepair() : ShipyardUIState(UIState.Repair)
{
    public required VillageCaption DockedVillage { get; init; }

    public required PriceLabel WoodCost { get; init; }

    public required PriceLabel StoneCost { get; init; }

    public required Label RepairTimeLabel { get; init; }

    public required Button RepairButton { get; init; }

    public required Label VovevodurCostToRepairInstantlyLabel { get; init; }

    public required Button RepairInstantlyButton { get; init; }

    protected override void Refresh()
    {
        DockedVillage.Show(Ship.CurrentVillageId);
        // Both labels are shown before their results are combined, so a lack of wood does not
        // leave the stone price undrawn.
        var hasWood = WoodCost.Show(Wood, ShipDefinition.WoodCostToRepair);
        var hasStone = StoneCost.Show(Stone, ShipDefinition.StoneCostToRepair);
        SetButtonInteractable(RepairButton, hasWood && hasStone);
        ShipyardScreen.UpdateTimeLabel(RepairTimeLabel, ShipDefinition.RepairTimeInSeconds);

        // No repair is running yet, so the price is that of skipping the whole repair time.
        var price = Ship.GetVovevodurCostToSkip(ShipDefinition.RepairTimeInSeconds);
        VovevodurCostToRepairInstantlyLabel.Text = $"{price}";
        SetButtonInteractable(RepairInstantlyButton, Vovevodur >= price);
    }
}
