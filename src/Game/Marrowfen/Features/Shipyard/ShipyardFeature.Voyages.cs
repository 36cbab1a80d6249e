using Marrowfen.GameWorld;
using Marrowfen.Ships;
using Screens;
using Screens.Shipyard.Voyages;

namespace Marrowfen.Features.Shipyard;

// Setting sail and unloading. The ship saves each move in one request, so no save holds a passenger twice or not at all.
public sealed partial class ShipyardFeature
{
    public static PopulationInfo GetPopulationInfoForVillage(VillageDefinition village) =>
        new(GameWorldManager.GetVillagePopulation(village), GameWorldManager.GetVillageMaxPopulation(village));

    /// <summary>False, with an alert, when the destination has no room for the passengers.</summary>
    public bool TravelToDestination(
        VillageDefinition destination, Ship ship,
        IReadOnlyList<Peep> peeps, IReadOnlyList<ShipyardLoadShipScreenCargo> cargoItems)
    {
        // The village lives on while the ship is being loaded.
        var passengers = peeps.Intersect(Village.Peeps.GetAlivePeeps()).ToList();
        var (population, room) = GetPopulationInfoForVillage(destination);
        if (passengers.Count > 0 && population + passengers.Count > room)
        {
            GenericAlert.DisplayAlert(
                "NO SPACE!",
                "There is not enough room in the destination village for the villagers you have selected.\n\n"
                + $"Existing Population: {population}\nMax Population: {room}\n# Selected Villagers: {passengers.Count}\n\n"
                + "Please select fewer villagers or a different destination.");
            return false;
        }

        passengers.ForEach(peep => ship.TransferPeepFromVillage(peep, Village));
        foreach (var cargo in cargoItems.Where(cargo => cargo.QuantitySelected > 0))
        {
            ship.TransferCraftingItemFromVillage(cargo.StashItem.Id, cargo.QuantitySelected, Village);
        }

        ship.TravelToVillage(destination.VillageId);
        Conclude(
            "START_TRAVEL",
            ship.Definition.Type,
            ("destinationVillage", destination.VillageId),
            ("numVillagers", passengers.Count),
            ("numCargo", cargoItems.Sum(cargo => cargo.QuantitySelected)));
        return true;
    }

    public void UnloadShip(Ship ship)
    {
        ship.UnloadAtDestination(Village, RandomUtils.GetRandom(UnloadingPoints));
        Conclude("UNLOAD_SHIP", ship.Definition.Type);
    }

    public readonly record struct PopulationInfo(int CurrentPopulation, int MaxPopulation);
}
