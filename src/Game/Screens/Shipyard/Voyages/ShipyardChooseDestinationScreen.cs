/*
 * Fills its list from the origin's connected villages, leaving out locked ones; choosing a row
 * reports its village and closes the screen.
 */
using Marrowfen.GameWorld;
using Marrowfen.Ships;

namespace Screens.Shipyard.Voyages;

/// <summary>Lists the unlocked villages that a ship can sail to from here.</summary>
public sealed class ShipyardChooseDestinationScreen : AbstractScreen
{
    public required Template<ShipyardDestination> DestinationTemplate { get; init; }

    public required SceneObject DestinationContainer { get; init; }

    public void Setup(VillageDefinition origin, ShipDefinition ship, Action<VillageDefinition> onVillageSelected)
    {
        foreach (var route in origin.ConnectedVillages.Where(route => GameWorldManager.IsVillageUnlocked(route.Definition)))
        {
            DestinationTemplate.Instantiate(DestinationContainer).Setup(route, ship, () =>
            {
                // The choice is handed over first, so the caller has asked for its next screen
                // before this one closes.
                onVillageSelected(route.Definition);
                Close();
            });
        }
    }
}
