using Engine.Physics;
using Engine.UI;
using Marrowfen.Features;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Ships;
using Screens.Shipyard;
using Screens.Shipyard.Voyages;
using Screens.VillagePicker;
using Screens.WhileYouWereAway;

namespace Harness;

// Sailing, by a player's clicks alone. Each step begins with no screen open; all but the first three end that way too.
public sealed partial class Playtest
{
    public static Ship ShipOf(ShipType type) =>
        ShipManager.Instance.GetShip(type) ?? throw new InvalidOperationException($"No {type} has been built.");

    /// <summary>Clicks the slipway or jetty, and turns to the ship.</summary>
    public ShipyardScreen OpenShipyard(ShipType type = ShipType.SimpleRaft)
    {
        var door = Scenes.FindAll<FeatureLauncher>().Find(launcher => launcher.FeatureType == FeatureType.Shipyard)
            ?? throw Failure("Nothing in this village opens the shipyard.");
        WaitForTheViewToRest();
        LookAt(door.Owner.PositionXY);
        var picker = Village.VillageCamera.Owner.Require<WorldRaycaster>();
        var spot = ClearSpotOn(door.Owner, point => picker.Raycast(ScreenPointOf(point.WithZ(0))))
            ?? throw Failure($"{door.Owner.Name} cannot be clicked.");
        ClickAt(ScreenPointOf(spot.WithZ(0)));
        var shipyard = WaitForScreen<ShipyardScreen>();
        while (shipyard.SelectedDefinition.Type != type)
        {
            Click("NextShip");
        }

        return shipyard;
    }

    /// <summary>Goes as far as the screen on which the ship is loaded.</summary>
    public ShipyardLoadShipScreen PlanVoyage(ShipType type, string destinationId)
    {
        OpenShipyard(type);
        Click("Shipyard_Travel");
        var rows = WaitForScreen<ShipyardChooseDestinationScreen>().DestinationContainer;
        var row = rows.FindChild(destinationId) ?? throw Failure($"{destinationId} is not on offer.");
        Click(row.Require<ShipyardDestination>().SelectButton);
        return WaitForScreen<ShipyardLoadShipScreen>();
    }

    /// <summary>On the loading screen, ticks the passengers and sets the quantities.</summary>
    public void LoadShip(IEnumerable<Peep> passengers, params (string ItemId, int Count)[] cargo)
    {
        foreach (var passenger in passengers.ToList())
        {
            ClickListed<ShipyardLoadShipScreenVillager>(row => row.Peep == passenger);
        }

        foreach (var (itemId, count) in cargo)
        {
            ClickListed<ShipyardLoadShipScreenCargo>(row => row.StashItem.Id == itemId);
            WaitForScreen<ShipyardSetCargoQuantityScreen>();
            for (var i = 0; i < count; i++)
            {
                Click("plus");
            }

            Click("AP_Confirm");
            WaitForScreen<ShipyardLoadShipScreen>();
        }
    }

    /// <summary>Needs the technology and the price in stock. <see cref="WaitForShip"/> sees it finished.</summary>
    public void BuildShip(ShipType type) => GiveOrder(type, "Shipyard_Build", ShipState.Building);

    public void RepairShip(ShipType type) => GiveOrder(type, "Shipyard_Repair", ShipState.Repairing);

    public void SetSail(
        ShipType type, string destinationId, IEnumerable<Peep> passengers, params (string ItemId, int Count)[] cargo)
    {
        PlanVoyage(type, destinationId);
        LoadShip(passengers, cargo);
        Click("Voyage_SetSail");
        LeaveShipyardOnce(type, ShipState.Traveling);
    }

    /// <summary>Closes the game until the ship is built, repaired or has arrived, and returns to the same village.</summary>
    public void WaitForShip(ShipType type) => WaitForShip(type, Village.VillageId);

    /// <summary>Goes to another village by the map.</summary>
    public void Visit(string villageId)
    {
        Click("HUD_Isles");
        var map = WaitForScreen<VillagePickerScreen>();
        Click(map.Villages.Single(isle => isle.VillageDefinition.VillageId == villageId).VisitButton);
        WaitForVillage();
        DismissAwaySummary();
    }

    public void UnloadShip(ShipType type)
    {
        OpenShipyard(type);
        Click("Shipyard_Unload");
        Click("Voyage_Unload");
        RunUntil(() => TopScreen is not (ShipyardScreen or ShipyardVoyageCompleteScreen));
    }

    /// <summary>A whole voyage of a ship that lies here, after any repair it needs. It ends in the destination village.</summary>
    public void Ferry(
        ShipType type, string destinationId, IEnumerable<Peep> passengers, params (string ItemId, int Count)[] cargo)
    {
        if (ShipOf(type).IsWrecked)
        {
            RepairShip(type);
            WaitForShip(type);
        }

        SetSail(type, destinationId, passengers, cargo);
        WaitForShip(type, destinationId);
        UnloadShip(type);
    }

    private void WaitForShip(ShipType type, string thenVisit)
    {
        var ship = ShipOf(type);
        var seconds = ship.GetRemainingBuildTimeInSeconds() + ship.GetRemainingRepairTimeInSeconds()
            + ship.GetRemainingTravelTimeInSeconds();
        ComeBack(TimeSpan.FromSeconds(seconds + 1));
        DismissAwaySummary();
        if (Village.VillageId != thenVisit)
        {
            Visit(thenVisit);
        }
    }

    private void GiveOrder(ShipType type, string button, ShipState outcome)
    {
        OpenShipyard(type);
        Click(button);
        LeaveShipyardOnce(type, outcome);
    }

    private void LeaveShipyardOnce(ShipType type, ShipState state)
    {
        RunUntil(() => ShipManager.Instance.GetShip(type)?.State == state, seconds: 5);
        var shipyard = WaitForScreen<ShipyardScreen>();
        Click("Close");
        RunUntil(() => TopScreen != shipyard);
    }

    private void ClickListed<TRow>(Predicate<TRow> isWanted)
        where TRow : Component
    {
        RunUntil(() => Scenes.FindAll<TRow>().Exists(isWanted), seconds: 15);
        var row = Scenes.FindAll<TRow>().Find(isWanted)!.Owner;
        var view = row.GetInParent<ScrollView>()!;
        Step();
        view.JumpTo(Math.Clamp(view.Content.WorldRect.Top - row.Rect().WorldRect.Top, 0, view.Range));
        Step();
        Click(row);
    }

    /// <summary>The pan that comes with the summary of an absence outlasts it.</summary>
    private void WaitForTheViewToRest()
    {
        Village.VillageCamera.ClearFollowedEntity();
        Vector3 before;
        do
        {
            before = Village.VillageCamera.CameraPosition;
            RunFor(0.2);
        }
        while (Village.VillageCamera.CameraPosition != before);
    }

    private void DismissAwaySummary()
    {
        RunFor(1);
        while (TopScreen is WhileYouWereAwayScreen)
        {
            PressEscape();
            RunFor(1);
        }
    }
}
