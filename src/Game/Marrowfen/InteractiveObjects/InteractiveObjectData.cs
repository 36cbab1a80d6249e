using Newtonsoft.Json;

namespace Marrowfen.InteractiveObjects;

/// <summary>The saved variables of one object, by name.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InteractiveObjectData : SavePoolRecord
{
    [JsonProperty("id")]
    public string ID { get; set; } = "";

    [JsonProperty("data", NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<string, object?> Data { get; private set; } = [];
}
