/*
 * Collects the passengers and cargo for one voyage and hands both to the caller's handler on
 * setting sail. Setup stores the ship first, since the labels read its capacities, and then lets
 * the rows appear over time. Clicking a villager toggles them in the selected list, and
 * UpdatePassengers redraws labels and rows from that list. The cargo list shares the ship and the
 * spawning delays.
 */
using Engine.UI;
using Marrowfen.Features.Shipyard;
using Marrowfen.GameWorld;
using Marrowfen.Ships;

namespace Screens.Shipyard.Voyages;

/// <summary>Chooses who and what goes aboard. Nothing leaves the village until the ship sets sail.</summary>
public sealed partial class ShipyardLoadShipScreen : AbstractScreen
{
    private readonly List<ShipyardLoadShipScreenVillager> _villagerList = [];
    private readonly List<Peep> _selectedPeeps = [];
    private Ship _ship = null!;
    private ShipyardFeature.PopulationInfo _destinationPopulation;
    private SetSailHandler? _onSetSailSelected;

    public delegate void SetSailHandler(IReadOnlyList<Peep> peeps, IReadOnlyList<ShipyardLoadShipScreenCargo> cargo);

    public required Label VillagersLabel { get; init; }

    public required Template<ShipyardLoadShipScreenVillager> VillagerTemplate { get; init; }

    public required SceneObject VillagersRoot { get; init; }

    public required Label DestinationNameLabel { get; init; }

    public required Label CurrentPopulationLabel { get; init; }

    public required Label NewPopulationHeaderLabel { get; init; }

    public required Label NewPopulationLabel { get; init; }

    public required Color PopulationGoodColor { get; init; }

    public required Color PopulationBadColor { get; init; }

    /// <summary>Says that too few villagers would stay at home.</summary>
    public required SceneObject VacantPopup { get; init; }

    public float SecondsBeforeSpawningItems { get; init; } = 0.5f;

    public float SecondsBetweenSpawningItems { get; init; } = 0.07f;

    /// <summary>
    /// True once those who would stay are down to the minimum: with 10 villagers and a minimum of 7
    /// it turns true at the third passenger, so a fourth is refused.
    /// </summary>
    private bool IsVillageTooVacant =>
        GameWorldManager.GetVillagePopulation(Village.Current.Definition) - _selectedPeeps.Count
        <= Village.Current.Definition.MinimumPopulation;

    public void Setup(Ship ship, VillageDefinition destination, SetSailHandler onSetSailSelected)
    {
        (_ship, _onSetSailSelected) = (ship, onSetSailSelected);
        _destinationPopulation = ShipyardFeature.GetPopulationInfoForVillage(destination);
        DestinationNameLabel.Text = destination.LocalizedName;
        StartRoutine(ListVillagers());
        UpdatePassengers();
        SetupCargo(GameWorldManager.IsCraftingHutAvailable(destination));
    }

    public void SelectSetSail()
    {
        _onSetSailSelected?.Invoke(_selectedPeeps, _cargoItems);
        Close();
    }

    private IEnumerable<Wait> ListVillagers()
    {
        yield return Wait.Seconds(SecondsBeforeSpawningItems);
        // Copied because the loop pauses between rows, and a change to the village's villagers
        // meanwhile could break the enumeration.
        foreach (var peep in Village.Current.Peeps.GetPeeps().ToList())
        {
            if (peep.HealthStatus.IsAlive() && !peep.ReproductionInfo.IsPregnant)
            {
                var row = VillagerTemplate.Instantiate(VillagersRoot);
                row.Setup(peep, TogglePassenger);
                // Earlier rows can be clicked while later ones are still appearing, so a new row
                // must start with the lock that the current choice calls for.
                row.Show(isSelected: false, IsVillageTooVacant);
                _villagerList.Add(row);
                yield return Wait.Seconds(SecondsBetweenSpawningItems);
            }
        }
    }

    private void TogglePassenger(Peep peep)
    {
        // Removal is tried first, so a passenger can be taken off even when the ship is full. A
        // new villager clicked on a full ship is not added.
        if (!_selectedPeeps.Remove(peep) && _selectedPeeps.Count < _ship.Definition.VillagerCapacity)
        {
            // Tested before adding, so boarding may bring the village down to its minimum but not
            // below it.
            if (IsVillageTooVacant)
            {
                VacantPopup.IsActive = true;
                return;
            }

            _selectedPeeps.Add(peep);
        }

        UpdatePassengers();
    }

    private void UpdatePassengers()
    {
        var (population, room) = _destinationPopulation;
        var afterLanding = population + _selectedPeeps.Count;
        VillagersLabel.Text = $"Villagers {_selectedPeeps.Count}/{_ship.Definition.VillagerCapacity}";
        CurrentPopulationLabel.Text = $"{population}/{room}";
        NewPopulationLabel.Text = $"{afterLanding}/{room}";
        // With room for 20, a population of 20 after landing is still good and 21 is bad.
        NewPopulationLabel.Color = NewPopulationHeaderLabel.Color =
            afterLanding > room ? PopulationBadColor : PopulationGoodColor;

        var isTooVacant = IsVillageTooVacant;
        _villagerList.ForEach(row => row.Show(_selectedPeeps.Contains(row.Peep), isTooVacant));
    }
}
