using CheatsMenu;
using Marrowfen.Ships;
using Screens;
using Screens.Shipyard;

namespace Marrowfen.Features.Shipyard;

/// <summary>
/// A village's side of the player's ships: it takes the payments, gives the orders, and shows the ships that lie here.
/// </summary>
public sealed partial class ShipyardFeature() : VillageFeature(FeatureType.Shipyard)
{
    /// <summary>In the order in which ships take the moorings.</summary>
    public required IReadOnlyList<ShipAsset> ShipAssets { get; init; }

    /// <summary>The moorings. A ship for which none is left is not shown.</summary>
    public required IReadOnlyList<SceneObject> ShipSpawnPoints { get; init; }

    /// <summary>Passengers come ashore around one of these.</summary>
    public required IReadOnlyList<SceneObject> UnloadingPoints { get; init; }

    public float ShipScale { get; init; } = 1;

    public int OrderInLayer { get; init; }

    public ScreenReference<ShipyardScreen> Screen { get; init; } = new();

    [Cheat("Open Shipyard", "Ships", sortWeight: -1)]
    public static void OpenShipyard() =>
        VillageCheats.RequireVillage()?.Features.GetFeature<ShipyardFeature>(FeatureType.Shipyard)?.Launch();

    public override void Launch() => Screen.OpenThen(screen => screen.Setup(this));

    public void SetupShipsInWorld()
    {
        foreach (var mooring in ShipSpawnPoints)
        {
            mooring.DestroyChildren();
        }

        var moored =
            from asset in ShipAssets
            let ship = ShipManager.Instance.GetShip(asset.ShipType)
            where ship is { State: not ShipState.None } && ship.MooredAt == Village.VillageId
            select (asset.ShipTemplate, ship);
        foreach (var ((template, ship), mooring) in moored.Zip(ShipSpawnPoints))
        {
            template.Instantiate(mooring).SetShip(ship, ShipScale, OrderInLayer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupShipsInWorld();
    }

    /// <summary>
    /// Judges the payments an earlier run made and never saw answered, once the first isle to open has settled: the ships are
    /// kept in one document for every isle, and a shortcut judged later may find its ship on another voyage.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Village.Objects.AreStatesStable)
        {
            Judge(ShipManager.Instance.TakeUnjudged());
        }
    }

    private static Ship? FindShip(ShipType shipType)
    {
        var ship = ShipManager.Instance.GetShip(shipType);
        if (ship is null)
        {
            Log.Error($"ShipyardFeature: No ship found for ship type {shipType}");
        }

        return ship;
    }

    /// <summary>Follows every order. A payment may be answered in another village, so it refreshes whichever is open.</summary>
    private static void Conclude(string eventName, ShipType shipType, params (string, object?)[] details)
    {
        FeatureServices.RequestSaveASAP();
        Announce(eventName, shipType, details);
    }

    private static void Announce(string eventName, ShipType shipType, params (string, object?)[] details)
    {
        Ship.UpdateInGameShips();
        FeatureServices.Report($"ZKW.SHIPYARD.{eventName}", [("shipType", shipType), .. details]);
    }
}
