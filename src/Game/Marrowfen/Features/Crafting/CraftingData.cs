using Newtonsoft.Json;

namespace Marrowfen.Features.Crafting;

/// <summary>The "crafting" section of a village's document.</summary>
public sealed class CraftingData
{
    [JsonProperty("stations", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStationData> Stations { get; init; } = [];

    [JsonProperty("stash", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStashItemData> Stash { get; init; } = [];

    /// <summary>
    /// The spends whose charges may be on their way, the one stamped last at the end; none, and left out, while no charge is.
    /// </summary>
    [JsonProperty("spends", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingSpendData>? Spends { get; set; }
}
