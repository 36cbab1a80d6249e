using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Marrowfen.Ships;

/// <summary>A ship as it is saved. Only its <see cref="Ship"/> changes it.</summary>
public sealed class ShipData
{
    public const float FullHealth = 100;

    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("type")]
    public ShipType Type { get; init; }

    /// <summary>0 is a wreck.</summary>
    [JsonProperty("health")]
    public float Health { get; set; } = FullHealth;

    /// <summary>Where the ship lies, or where it left from.</summary>
    [JsonProperty("curr_village")]
    public string CurrentVillageId { get; set; } = "";

    [JsonProperty("dest_village")]
    public string? DestinationVillageId { get; set; }

    /// <summary>Whole records: a passenger belongs to no village's pool.</summary>
    [JsonProperty("peeps")]
    [JsonConverter(typeof(PassengerConverter))]
    public List<PeepData> Peeps { get; } = [];

    [JsonProperty("crafting_items")]
    public OrderedDictionary<string, int> CraftingItems { get; } = [];

    [JsonProperty("state")]
    public ShipState State { get; set; }

    /// <summary>A reading of the player clock.</summary>
    [JsonProperty("state_start_time")]
    public double StateStartTime { get; set; }

    // Every build writes the list, an empty one when the ship sails with goods alone, so a record without it lost whoever was
    // aboard: until the list is read, the ship holds one passenger who could not be read.
    [OnDeserializing]
    private void ExpectPassengers(StreamingContext context) => Peeps.Add(null!);
}
