/*
 * Registers the screens of the shipyard, the voyages and the isles under their types, each with
 * the method that builds it. The methods are passed on uncalled, and a screen type must match the
 * component that its layout attaches.
 */
using Content.Skin;
using Screens.Shipyard;
using Screens.Shipyard.Voyages;
using Screens.VillagePicker;

namespace Content.Layouts.Ships;

/// <summary>The shipyard, the screens of a voyage, and the map of the isles.</summary>
public sealed class ShipScreens : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<ShipyardScreen>(ShipyardLayout.Build);
        catalog.AddScreen<ShipyardChooseDestinationScreen>(VoyageLayouts.ChooseDestination);
        catalog.AddScreen<ShipyardLoadShipScreen>(LoadShipLayout.Build);
        catalog.AddScreen<ShipyardSetCargoQuantityScreen>(LoadShipLayout.CargoQuantity);
        catalog.AddScreen<ShipyardVoyageCompleteScreen>(VoyageLayouts.VoyageComplete);
        catalog.AddScreen<VillagePickerScreen>(SeaChartLayout.Build);
        catalog.AddScreen<VillageUnlockedPopup>(SeaChartLayout.Unlocked);
    }
}
