using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Features.Crafting;

/// <summary>The "crafting" section of a village's document.</summary>
public sealed class CraftingData
{
    [JsonProperty("stations", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStationData> Stations { get; init; } = [];

    [JsonProperty("stash", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStashItemData> Stash { get; init; } = [];
}

[JsonConverter(typeof(StringEnumConverter))]
public enum CraftingStationState
{
    Locked,
    Ready,
    Crafting,
}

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

public sealed class CraftingStashItemData
{
    [JsonProperty("i")]
    public string ItemId { get; init; } = "";

    [JsonProperty("c")]
    public int Count { get; set; }

    /// <summary>Set by the first change of the count and never cleared.</summary>
    [JsonProperty("d")]
    public bool Discovered { get; set; }
}
