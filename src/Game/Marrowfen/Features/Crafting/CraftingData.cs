using Newtonsoft.Json;

namespace Marrowfen.Features.Crafting;

/// <summary>The "crafting" section of a village's document.</summary>
public sealed class CraftingData
{
    [JsonProperty("stations", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStationData> Stations { get; init; } = [];

    [JsonProperty("stash", NullValueHandling = NullValueHandling.Ignore)]
    public List<CraftingStashItemData> Stash { get; init; } = [];
}
