using Marrowfen.GameWorld;
using Modules;
using Newtonsoft.Json;

namespace Marrowfen.Ships;

/// <summary>
/// Owns the player's ships, which live outside any village. The shipyard takes the payments and gives the orders.
/// </summary>
public sealed class ShipManager : Singleton<ShipManager>
{
    public const string SaveKey = "ShipManager";

    private readonly List<Ship> _ships = [];
    private ShipManagerData _data = new();
    private UserDataModule? _userData;
    private double _lastUpdateTime;

    /// <summary>The payments an earlier run sent and never saw answered, judged together when the first isle opens.</summary>
    private List<ShipPayment> _unjudged = [];

    public required IReadOnlyList<ShipDefinition> ShipDefinitions { get; init; }

    /// <summary>
    /// The isles of the ships that lost a passenger's unreadable record as this run loaded them, or held one saved without
    /// its id.
    /// </summary>
    public IReadOnlyList<string> LostPassengersBoundFor { get; private set; } = [];

    /// <summary>The isles of the ships that lost goods whose saved counts did not read as this run loaded them.</summary>
    public IReadOnlyList<string> LostCargoBoundFor { get; private set; } = [];

    /// <summary>The types for which a payment has been sent and not yet answered; that may outlast a village's scene.</summary>
    internal HashSet<ShipType> AwaitingPayment { get; } = [];

    public int NumShipDefinitions => ShipDefinitions.Count;

    /// <summary>None outside 0 to <see cref="NumShipDefinitions"/> - 1.</summary>
    public ShipDefinition? GetShipDefinitionAtIndex(int index) =>
        index >= 0 && index < NumShipDefinitions ? ShipDefinitions[index] : null;

    public ShipDefinition? GetShipDefinition(ShipType type) =>
        ShipDefinitions.FirstOrDefault(definition => definition.Type == type);

    public Ship? GetShip(ShipType type) => _ships.Find(ship => ship.Definition.Type == type);

    public List<Ship> GetShipsForCurrentVillage(string villageId) => _ships.FindAll(ship => ship.CurrentVillageId == villageId);

    public List<Ship> GetShipsForDestinationVillage(string villageId) =>
        _ships.FindAll(ship => ship.DestinationVillageId == villageId);

    public Ship? BuildShip(ShipType type, string villageId)
    {
        if (FindDefinition(type) is not { } definition)
        {
            return null;
        }

        var data = new ShipData(_data.ShipCount++, definition, villageId);
        _data.Ships.Add(data);
        var ship = AddShip(data, definition);
        ship.StartBuilding();
        return ship;
    }

    public void SaveData() => _userData?.SetDataForKey(SaveKey, _data);

    /// <summary>Puts the payment in the document in the place of the one it replaces, and saves it.</summary>
    internal void Stamp(ShipPayment? replaced, ShipPayment payment)
    {
        _data.Payments.RemoveAll(saved => saved == replaced);
        _data.Payments.Add(payment);
        SaveData();
    }

    /// <summary>Takes the payment off the document; the caller saves it with what the answer brings.</summary>
    internal void Unstamp(ShipPayment? payment) => _data.Payments.RemoveAll(saved => saved == payment);

    /// <summary>The earlier run's payments, in the order they were stamped, which are judged once.</summary>
    internal List<ShipPayment> TakeUnjudged()
    {
        var taken = _unjudged;
        _unjudged = [];
        return taken;
    }

    protected override void OnCreate() => ModuleManager.OnAllModulesInitialized += Load;

    protected override void OnUpdate()
    {
        if (_ships.Count == 0 || TimeManager.IsPausedOrRestarting || Player.Instance.Time.GetTime() - _lastUpdateTime < 1)
        {
            return;
        }

        _lastUpdateTime = Player.Instance.Time.GetTime();
        _ships.ForEach(ship => ship.Update());
    }

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= Load;
        base.OnDestroy();
    }

    private void Load()
    {
        _userData = ModuleManager.GetModule<UserDataModule>();
        if (_userData is { } found && found.Keys.Contains(SaveKey) && found.GetDataForKey(SaveKey).Length == 0)
        {
            // The game writes the document whole from the first ship on, and never deletes it.
            found.KeepUnreadable(SaveKey, "", new JsonException("The ships' text is empty."));
        }

        _data = _userData?.ReadDocument<ShipManagerData>(SaveKey, ShipManagerData.FindLostShips) ?? _data;
        _unjudged = [.. _data.Payments];
        if (_data.TornPayments > 0)
        {
            // It cannot be told what they paid for, nor whether they landed; the ships beside them are kept.
            Log.Error($"ShipManager: {_data.TornPayments} saved payment(s) for ships do not read whole and are let go");
            _userData!.ReportDamaged(SaveKey);
            SaveData();
        }

        var unreadable = _data.LeaveOutUnreadablePassengers();
        RaiseCountersAbovePassengers();
        var unnumbered = NumberUnnumberedPassengers();
        (LostPassengersBoundFor, LostCargoBoundFor) = ([.. unreadable.Union(unnumbered)], _data.FindLostCargo());
        if (LostPassengersBoundFor.Count > 0 || LostCargoBoundFor.Count > 0)
        {
            // The text is kept as it was; the document goes on with the ships and every passenger and good that could be read.
            var lost = unreadable.Select(isle => $"A passenger's record aboard the ship for {isle} cannot be read.")
                .Concat(unnumbered
                    .Select(isle => $"A passenger aboard the ship for {isle} has no \"pool_id\"; they take a fresh one."))
                .Concat(LostCargoBoundFor.Select(isle => $"The goods aboard the ship for {isle} cannot all be read."));
            _userData!.KeepUnreadable(SaveKey, _userData.GetDataForKey(SaveKey), new JsonException(string.Join(" ", lost)));
            SaveData();
        }

        // A ship of an unknown type stays in the document, for a version that knows it.
        foreach (var data in _data.Ships)
        {
            if (FindDefinition(data.Type) is { } definition)
            {
                AddShip(data, definition);
            }
        }
    }

    /// <summary>
    /// A passenger is in no lane while aboard, so the counter of the isle they left, loaded behind their id or lost, is raised
    /// above it here: otherwise a villager made there could take it and share it with them once they go back ashore.
    /// </summary>
    private void RaiseCountersAbovePassengers()
    {
        foreach (var ship in _data.Ships)
        {
            if (GameWorldManager.Instance.GetVillageDefinition(ship.CurrentVillageId) is { } isle)
            {
                foreach (var passenger in ship.Peeps.Where(passenger => !passenger.LacksSavedId))
                {
                    SavePoolManager.Instance.RaiseLastIdForPoolRecord(isle.PeepSavePoolId, passenger.RecordId);
                }
            }
        }
    }

    /// <summary>
    /// Gives each passenger saved without their id the next one of the villagers' pool of the isle their ship lies at, which
    /// they go back ashore to: read as 0, it was the first villager's there, and a ship taking either aboard took both out of
    /// their lane. Gives the isles the ships were for. One landing elsewhere takes a new record there all the same.
    /// </summary>
    private List<string> NumberUnnumberedPassengers()
    {
        List<string> isles = [];
        foreach (var ship in _data.Ships)
        {
            foreach (var passenger in ship.Peeps.Where(passenger => passenger.LacksSavedId))
            {
                if (GameWorldManager.Instance.GetVillageDefinition(ship.CurrentVillageId) is { } isle)
                {
                    passenger.RecordId = SavePoolManager.Instance.GenerateIdForPoolRecord(isle.PeepSavePoolId);
                }

                isles.Add(ship.DestinationVillageId ?? ship.CurrentVillageId);
            }
        }

        return [.. isles.Distinct()];
    }

    private ShipDefinition? FindDefinition(ShipType type)
    {
        var definition = GetShipDefinition(type);
        if (definition is null)
        {
            Log.Error($"ShipManager: No definition found for ship type {type}");
        }

        return definition;
    }

    private Ship AddShip(ShipData data, ShipDefinition definition)
    {
        var ship = new Ship(definition, data);
        ship.OnModified += SaveData;
        _ships.Add(ship);
        return ship;
    }
}
