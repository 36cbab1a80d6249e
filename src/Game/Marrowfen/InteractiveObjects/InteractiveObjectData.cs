using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.InteractiveObjects;

/// <summary>The saved variables of one object, by name.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InteractiveObjectData : SavePoolRecord
{
    [JsonProperty("id")]
    public string ID { get; set; } = "";

    [JsonProperty("data", NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<string, object?> Data { get; private set; } = [];

    // Both are always written. Without its id the record is no object's, and without its variables the object would stand as
    // it was first placed, a building unbuilt.
    internal override string? FindLostVital(JObject saved) =>
        new[] { "id", "data" }.FirstOrDefault(member => saved[member] is null or { Type: JTokenType.Null });
}
