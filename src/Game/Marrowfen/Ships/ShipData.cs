using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Ships;

/// <summary>A ship as it is saved. Only its <see cref="Ship"/> changes it, and every change is announced.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShipData
{
    public const float FullHealth = 100;

    /// <summary>Raised after every change.</summary>
    public event Action? OnModified;

    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("type")]
    public ShipType Type { get; init; }

    /// <summary>0 is a wreck.</summary>
    [JsonProperty("health")]
    public float Health { get; private set; } = FullHealth;

    /// <summary>Where the ship lies, or where it left from.</summary>
    [JsonProperty("curr_village")]
    public string CurrentVillageId { get; private set; } = "";

    [JsonProperty("dest_village")]
    public string? DestinationVillageId { get; private set; }

    /// <summary>Whole records: a passenger belongs to no village's pool.</summary>
    [JsonProperty("peeps")]
    [JsonConverter(typeof(PassengerConverter))]
    public List<PeepData> Peeps { get; } = [];

    public OrderedDictionary<string, int> CraftingItems { get; } = [];

    /// <summary>Whether goods were lost as the ship was read: its cargo was no map, or held a count that does not read.</summary>
    public bool LostCargo { get; private set; }

    // Read by hand, so that a torn cargo costs only the goods that do not read, rather than every ship or nothing told. Every
    // build writes the map, an empty one when the ship carries no goods; one left out holds none and is not told of.
    [JsonProperty("crafting_items")]
    private JToken? SavedCargo
    {
        get => GameJson.ToToken(CraftingItems);
        set
        {
            CraftingItems.Clear();
            LostCargo = value is not JObject;
            foreach (var (itemId, count) in value as JObject ?? [])
            {
                if (count is JValue { Value: long whole } && whole is >= int.MinValue and <= int.MaxValue)
                {
                    CraftingItems[itemId] = (int)whole;
                }
                else
                {
                    LostCargo = true;
                }
            }
        }
    }

    [JsonProperty("state")]
    public ShipState State { get; private set; }

    /// <summary>A reading of the player clock.</summary>
    [JsonProperty("state_start_time")]
    public double StateStartTime { get; private set; }

    /// <summary>A new ship at full health, lying at the village, that has not been laid down yet.</summary>
    public ShipData(int id, ShipDefinition definition, string villageId) =>
        (Id, Type, CurrentVillageId) = (id, definition.Type, villageId);

    [JsonConstructor]
    private ShipData()
    {
    }

    /// <summary>Stamps the state with the player clock.</summary>
    public void SetState(ShipState state)
    {
        (State, StateStartTime) = (state, Player.Instance.Time.GetTime());
        OnModified?.Invoke();
    }

    public void StartBuilding() => SetState(ShipState.Building);

    public void FinishBuilding() => SetState(ShipState.Ready);

    public void StartRepairing() => SetState(ShipState.Repairing);

    public void FinishRepairing()
    {
        Health = FullHealth;
        SetState(ShipState.Ready);
    }

    public void TravelToVillage(string villageId)
    {
        DestinationVillageId = villageId;
        SetState(ShipState.Traveling);
    }

    /// <summary>The destination becomes where the ship lies.</summary>
    public void ArriveAtVillage()
    {
        (CurrentVillageId, DestinationVillageId) = (DestinationVillageId ?? CurrentVillageId, null);
        SetState(ShipState.Ready);
    }

    /// <summary>Negative seconds move the start back, so that more of the state has passed.</summary>
    public void ModifyStateStartTime(double seconds)
    {
        StateStartTime += seconds;
        OnModified?.Invoke();
    }

    public void AddPeep(PeepData record)
    {
        Peeps.Add(record);
        OnModified?.Invoke();
    }

    public void RemovePeep(PeepData record)
    {
        Peeps.Remove(record);
        OnModified?.Invoke();
    }

    public void RemoveAllPeeps()
    {
        Peeps.Clear();
        OnModified?.Invoke();
    }

    public void AddCraftingItem(string itemId, int amount)
    {
        CraftingItems[itemId] = CraftingItems.GetValueOrDefault(itemId) + amount;
        OnModified?.Invoke();
    }

    /// <summary>An item that is not aboard stays absent; one whose count falls to 0 or below is gone.</summary>
    public void RemoveCraftingItem(string itemId, int amount)
    {
        if (!CraftingItems.TryGetValue(itemId, out var count))
        {
            return;
        }

        if (count - amount <= 0)
        {
            CraftingItems.Remove(itemId);
        }
        else
        {
            CraftingItems[itemId] = count - amount;
        }

        OnModified?.Invoke();
    }

    public void RemoveAllCraftingItems()
    {
        CraftingItems.Clear();
        OnModified?.Invoke();
    }

    /// <summary>Health never falls below 0; a blow that changes nothing is not announced.</summary>
    public void TakeDamage(float damage)
    {
        var health = Math.Max(0, Health - damage);
        if (health != Health)
        {
            Health = health;
            OnModified?.Invoke();
        }
    }

    // Every build writes the list, an empty one when the ship sails with goods alone, so a record without it lost whoever was
    // aboard: until the list is read, the ship holds one passenger who could not be read.
    [OnDeserializing]
    private void ExpectPassengers(StreamingContext context) => Peeps.Add(null!);
}
