/*
 * Prices a ship that is yet to be built and decides whether it can be ordered. Refresh picks one
 * of two ways to pay, compares it with the stocks, then checks the exploration level. It reads
 * only the definition, as there is no ship yet.
 */
using Engine.UI;
using Marrowfen.Tech;

namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateBuild() : ShipyardUIState(UIState.Build)
{
    public required SceneObject WoodAndStoneCostRoot { get; init; }

    public required PriceLabel WoodCost { get; init; }

    public required PriceLabel StoneCost { get; init; }

    public required SceneObject VovevodurCostRoot { get; init; }

    public required PriceLabel VovevodurCost { get; init; }

    public required Label BuildTimeLabel { get; init; }

    public required Label ExplorationTechRequiredLabel { get; init; }

    public required Button BuildButton { get; init; }

    protected override void Refresh()
    {
        // Any vovevodur price above 0 replaces wood and stone as the way to pay.
        var costsVovevodur = ShipDefinition.VovevodurCostToBuild > 0;
        WoodAndStoneCostRoot.IsActive = !costsVovevodur;
        VovevodurCostRoot.IsActive = costsVovevodur;
        // Show both fills its label and tells whether the stock suffices.
        var hasWood = WoodCost.Show(Wood, ShipDefinition.WoodCostToBuild);
        var hasStone = StoneCost.Show(Stone, ShipDefinition.StoneCostToBuild);
        var hasVovevodur = VovevodurCost.Show(Vovevodur, ShipDefinition.VovevodurCostToBuild);
        ShipyardScreen.UpdateTimeLabel(BuildTimeLabel, ShipDefinition.ConstructionTimeInSeconds);

        var levelRequired = ShipDefinition.ExplorationTechRequired;
        var isKnown = TechManager.Instance.GetLevel(VillageTechResearch.Type.Exploration) >= levelRequired;
        ExplorationTechRequiredLabel.Text = $"Unlock with Exploration Tech Level {levelRequired}";
        ExplorationTechRequiredLabel.Owner.IsActive = !isKnown;
        BuildButton.Owner.IsActive = isKnown;
        // At a price of 50 vovevodur with 40 in stock the button is dimmed, however much wood
        // there is.
        SetButtonInteractable(BuildButton, costsVovevodur ? hasVovevodur : hasWood && hasStone);
    }
}
