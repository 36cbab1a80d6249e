using Newtonsoft.Json;

namespace Marrowfen.Features.Crafting;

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
