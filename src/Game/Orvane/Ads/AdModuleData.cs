using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orvane.Ads;

/// <summary>The saved counters of every placement that has been asked about.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AdModuleData : ISaveable
{
    public const string SaveKey = "AdModuleData";

    [JsonProperty("placements", Required = Required.DisallowNull)]
    private readonly List<AdPlacementData> _placements = [];

    internal bool IsSound => _placements.TrueForAll(counters => counters is not null);

    public AdPlacementData GetAdPlacementData(string name)
    {
        if (_placements.Find(counters => counters.Name == name) is not { } found)
        {
            found = new AdPlacementData { Name = name };
            _placements.Add(found);
        }

        return found;
    }

    public string ToJson() => GameJson.Serialize(this);

    // A record without a name belongs to no placement; written back, its null would make the whole text unreadable.
    [OnDeserialized]
    private void LeaveOutNameless(StreamingContext context) => _placements.RemoveAll(counters => counters is { Name: null });
}
