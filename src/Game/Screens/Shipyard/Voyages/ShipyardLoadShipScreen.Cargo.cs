/*
 * Lists the village's stash as cargo rows and shows how much is chosen. The rows appear one by one
 * in a routine, and clicking one opens the quantity screen, which writes its result to the row
 * itself. No total is stored: it is summed from the rows whenever it is needed.
 */
using Engine.UI;
using Marrowfen.Features.Crafting;

namespace Screens.Shipyard.Voyages;

// The hold. Only a village that has its crafting hut takes goods in.
public sealed partial class ShipyardLoadShipScreen
{
    /// <summary>
    /// Rows with nothing chosen stay in this list and reach the set-sail handler with the rest.
    /// </summary>
    private readonly List<ShipyardLoadShipScreenCargo> _cargoItems = [];

    /// <summary>Covers the list when the destination takes no cargo.</summary>
    public required SceneObject CargoBlocker { get; init; }

    public required Label CargoLabel { get; init; }

    public required Template<ShipyardLoadShipScreenCargo> CargoTemplate { get; init; }

    public required SceneObject CargoRoot { get; init; }

    public required SceneObject CargoScrollButtons { get; init; }

    public ScreenReference<ShipyardSetCargoQuantityScreen> SetCargoQuantityScreen { get; init; } = new();

    public int GetNumSelectedCargo() => _cargoItems.Sum(cargo => cargo.QuantitySelected);

    private void SetupCargo(bool isAccepted)
    {
        CargoBlocker.IsActive = !isAccepted;
        CargoScrollButtons.IsActive = isAccepted;
        // Without a crafting feature in this village there is no stash to list, and the label
        // simply shows zero cargo.
        if (isAccepted && Village.Current.Features.Find<CraftingFeature>() is { } crafting)
        {
            StartRoutine(ListCargo(crafting));
        }

        UpdateCargoLabel();
    }

    private IEnumerable<Wait> ListCargo(CraftingFeature crafting)
    {
        yield return Wait.Seconds(SecondsBeforeSpawningItems);
        foreach (var item in crafting.StashItems.Where(item => item.Count > 0))
        {
            var row = CargoTemplate.Instantiate(CargoRoot);
            row.Setup(item, SelectCargo);
            _cargoItems.Add(row);
            yield return Wait.Seconds(SecondsBetweenSpawningItems);
        }
    }

    /// <summary>
    /// The total passed on includes this row's own quantity, which the quantity screen subtracts
    /// again.
    /// </summary>
    private void SelectCargo(ShipyardLoadShipScreenCargo row) =>
        SetCargoQuantityScreen.OpenThen(screen => screen.Setup(row, _ship, GetNumSelectedCargo(), UpdateCargoLabel));

    private void UpdateCargoLabel() => CargoLabel.Text = $"Cargo {GetNumSelectedCargo()}/{_ship.Definition.CargoCapacity}";
}
