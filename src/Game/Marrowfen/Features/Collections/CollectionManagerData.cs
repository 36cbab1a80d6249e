using Newtonsoft.Json;

namespace Marrowfen.Features.Collections;

/// <summary>The "collections" section of a village's document.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class CollectionManagerData
{
    /// <summary>By collection id. An item has a record only once something has been said about it.</summary>
    public Dictionary<string, List<CollectionItemData>> CollectionItems { get; init; } = [];

    /// <summary>Collections whose page was opened after they were revealed.</summary>
    public List<string> CollectionsDiscovered { get; init; } = [];

    /// <summary>Collections revealed but not yet looked at.</summary>
    public List<string> NewCollections { get; init; } = [];
}

public sealed class CollectionItemData
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("isCollected")]
    public bool IsCollected { get; set; }
}
