using Newtonsoft.Json;

namespace Marrowfen.Ships;

/// <summary>The "ShipManager" document.</summary>
public sealed class ShipManagerData : ISaveable
{
    /// <summary>The next ship's id.</summary>
    [JsonProperty("ship_count")]
    public int ShipCount { get; set; }

    [JsonProperty("ships")]
    public List<ShipData> Ships { get; } = [];

    public string ToJson() => GameJson.Serialize(this);
}
