using Newtonsoft.Json;

namespace Marrowfen.Features.Crafting;

public sealed class CraftingStationData
{
    [JsonProperty("s")]
    public CraftingStationState State { get; set; }

    /// <summary>The item id in each slot; empty or null for an empty slot.</summary>
    [JsonProperty("i", NullValueHandling = NullValueHandling.Ignore)]
    public List<string?> Items { get; init; } = [];

    /// <summary>World seconds. While crafting, 0 means that the time is up.</summary>
    [JsonProperty("t")]
    public double StartTime { get; set; }
}
