/*
 * Carries out what the panels' buttons ask, through the shipyard feature. Purchases go through
 * Buy, which re-evaluates the panel on success and reports a failure. Repairing for materials and
 * setting sail re-evaluate it only when the feature accepts the order. Travel passes through two
 * screens, destination and then load, before the ship is sent off.
 */
using Marrowfen.Features.Shipyard;
using Marrowfen.GameWorld;
using Marrowfen.Ships;
using Screens.Shipyard.Voyages;
using Screens.VillagePicker;

namespace Screens.Shipyard;

// The buttons of the panels. Each acts on the ship that is on show.
public sealed partial class ShipyardScreen
{
    public ScreenReference<ShipyardChooseDestinationScreen> ChooseDestinationScreen { get; init; } = new();

    public ScreenReference<ShipyardLoadShipScreen> LoadShipScreen { get; init; } = new();

    public ScreenReference<ShipyardVoyageCompleteScreen> VoyageCompleteScreen { get; init; } = new();

    public void SelectBuildShip()
    {
        if (SelectedShip is null)
        {
            // BuildShip hands its success callback a value that is not needed here, so it is
            // dropped to fit the shape Buy expects.
            Buy("build ship", (type, success, failure) => _feature.BuildShip(type, _ => success(), failure));
        }
    }

    public void SelectSkipBuilding() => Buy("skip building", _feature.SkipBuildTime);

    public void SelectSkipRepairing() => Buy("skip repairing", _feature.SkipRepairTime);

    public void SelectRepairShipInstantly() => Buy("repair ship instantly", _feature.RepairShipInstantly);

    public void SelectSkipTravelling() => Buy("skip travelling", _feature.SkipTravelTime);

    public void SelectRepairShip()
    {
        if (_feature.RepairShip(SelectedDefinition.Type))
        {
            ReevalutateUIState();
        }
    }

    public void SelectTravel()
    {
        if (SelectedShip is { } ship && GameWorldManager.Instance.GetVillageDefinition(Village.Current.VillageId) is { } origin)
        {
            ChooseDestinationScreen.OpenThen(screen =>
                screen.Setup(origin, ship.Definition, destination => Load(ship, destination)));
        }
    }

    public void SelectUnloadShip()
    {
        // Captured before the screen opens, so the voyage shown belongs to the type selected at
        // the click.
        var definition = SelectedDefinition;
        VoyageCompleteScreen.OpenThen(screen => screen.Setup(definition, ship =>
        {
            _feature.UnloadShip(ship);
            Close();
        }));
    }

    public void SelectWarpToVillageOfCurrentShip()
    {
        if (GameWorldManager.Instance.GetVillageDefinition(SelectedShip?.MooredAt) is { } target)
        {
            VillageTravel.GoTo(target, "ZKW.SHIPYARD.WARP_TO_VILLAGE", from: this);
        }
    }

    private void Load(Ship ship, VillageDefinition destination) => LoadShipScreen.OpenThen(screen =>
        screen.Setup(ship, destination, (peeps, cargo) =>
        {
            if (_feature.TravelToDestination(destination, ship, peeps, cargo))
            {
                ReevalutateUIState();
            }
        }));

    private void Buy(string purpose, Action<ShipType, Action, Action> order)
    {
        // A further order for the same type is dropped while its payment is pending, so a double
        // click does not buy twice.
        if (ShipyardFeature.IsPaymentPending(SelectedDefinition.Type))
        {
            return;
        }

        // The type is fixed at the click, but success re-evaluates whichever ship is on show when
        // the answer comes.
        order(SelectedDefinition.Type, ReevalutateUIState, () =>
        {
            Log.Warning($"ShipyardScreen: Failed to {purpose}");
            Payments.ShowFailure();
        });
    }
}
