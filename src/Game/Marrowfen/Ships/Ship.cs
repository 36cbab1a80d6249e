using Marrowfen.Features.Shipyard;
using Marrowfen.GameWorld;

namespace Marrowfen.Ships;

/// <summary>One of the player's ships. Its timers run on the player clock, so they go on while the game is closed.</summary>
public sealed partial class Ship(ShipDefinition definition, ShipData data)
{
    private const double SecondsSkippedPerVovevodur = 50;

    private bool _hadArrived;

    /// <summary>Raised after every change of its saved record.</summary>
    public event Action? OnModified
    {
        add => data.OnModified += value;
        remove => data.OnModified -= value;
    }

    public ShipDefinition Definition => definition;

    public ShipState State => data.State;

    public float Health => data.Health;

    public bool IsWrecked => Health <= 0;

    public string CurrentVillageId => data.CurrentVillageId;

    public string? DestinationVillageId => data.DestinationVillageId;

    /// <summary>The village where it lies, unloaded or not; none while it is at sea.</summary>
    public string? MooredAt =>
        State != ShipState.Traveling ? CurrentVillageId : HasArrivedAtDestination() ? DestinationVillageId : null;

    public double StateStartTime => data.StateStartTime;

    private double SecondsInState => Player.Instance.Time.GetTime() - StateStartTime;

    private float TravelSeconds =>
        GameWorldManager.Instance.GetDistanceBetweenVillages(CurrentVillageId, DestinationVillageId) / definition.Speed;

    public static int GetVovevodurCostToSkip(double secondsToSkip) =>
        Math.Max(1, (int)Math.Ceiling(secondsToSkip / SecondsSkippedPerVovevodur));

    public static float GetDamageCoefficientForDurability(ShipDurability durability) => durability switch
    {
        ShipDurability.Lowest => 1,
        ShipDurability.Low => 0.8f,
        ShipDurability.Medium => 0.6f,
        ShipDurability.High => 0.4f,
        ShipDurability.Highest => 0.2f,
        ShipDurability.Invincible => 0,
        _ => 0.5f,
    };

    /// <summary>Has the loaded village's shipyard place its ships again.</summary>
    public static void UpdateInGameShips() => Village.Instance?.Features.Find<ShipyardFeature>()?.SetupShipsInWorld();

    public int GetRemainingBuildTimeInSeconds() =>
        State == ShipState.Building ? SecondsLeftOf(definition.ConstructionTimeInSeconds) : 0;

    public int GetRemainingRepairTimeInSeconds() =>
        State == ShipState.Repairing ? SecondsLeftOf(definition.RepairTimeInSeconds) : 0;

    public int GetRemainingTravelTimeInSeconds() => State == ShipState.Traveling ? SecondsLeftOf(TravelSeconds) : 0;

    public int GetTotalTravelTimeInSeconds() => State == ShipState.Traveling ? (int)MathF.Ceiling(TravelSeconds) : 0;

    public bool HasArrivedAtDestination() => State == ShipState.Traveling && GetRemainingTravelTimeInSeconds() == 0;

    public int CalculateDangerDamageForDestination() => (int)(GetDamageCoefficientForDurability(definition.Durability)
        * (GameWorldManager.Instance.GetVillageDefinition(DestinationVillageId)?.DangerDamage ?? 0));

    /// <summary>What the landing costs the hull, which is a wreck at 0.</summary>
    public void TakeDangerDamageForDestination() => data.TakeDamage(CalculateDangerDamageForDestination());

    public void StartBuilding() => data.StartBuilding();

    /// <summary>Like every skip, it leaves alone a ship that has moved on while the payment was on its way.</summary>
    public void SkipBuildTime()
    {
        if (State == ShipState.Building)
        {
            data.FinishBuilding();
        }
    }

    public void StartRepairing() => data.StartRepairing();

    public void RepairInstantly() => data.FinishRepairing();

    public void SkipRepairTime()
    {
        if (State == ShipState.Repairing)
        {
            RepairInstantly();
        }
    }

    public void TravelToVillage(string villageId) => data.TravelToVillage(villageId);

    public void SkipTravelTime()
    {
        if (State == ShipState.Traveling)
        {
            data.ModifyStateStartTime(-GetRemainingTravelTimeInSeconds());
        }
    }

    /// <summary>Finishes building or repairing when the time is up. A voyage only ends when the ship is unloaded.</summary>
    public void Update()
    {
        if (State == ShipState.Building && SecondsInState >= definition.ConstructionTimeInSeconds)
        {
            Log.Warning("Ship: Finished building");
            data.FinishBuilding();
            UpdateInGameShips();
        }
        else if (State == ShipState.Repairing && SecondsInState >= definition.RepairTimeInSeconds)
        {
            Log.Warning("Ship: Finished repairing");
            RepairInstantly();
            UpdateInGameShips();
        }
        else if (HasArrivedAtDestination() && !_hadArrived)
        {
            UpdateInGameShips();
        }

        _hadArrived = HasArrivedAtDestination();
    }

    private int SecondsLeftOf(double duration) => Math.Max(0, (int)(duration - SecondsInState));
}
