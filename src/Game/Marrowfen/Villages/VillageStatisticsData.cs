using Newtonsoft.Json;

namespace Marrowfen.Villages;

/// <summary>All times are world seconds.</summary>
public sealed class VillageStatisticsData
{
    /// <summary>Only carried along; revivals are counted in the player's statistics.</summary>
    [JsonProperty("villageResurrections")]
    public int VillageResurrections { get; set; }

    /// <summary>When the current weather began; 0 or less before the first.</summary>
    [JsonProperty("rainStartTimer")]
    public double RainStartTimer { get; set; }

    /// <summary>How long the current weather lasts.</summary>
    [JsonProperty("rainTimer")]
    public float RainTimer { get; set; }

    [JsonProperty("rainIntensity")]
    public float RainIntensity { get; set; }

    /// <summary>A name that does not read is dropped and told of; one saved as anything but a list starts empty.</summary>
    [JsonProperty("triggers")]
    public List<string> Triggers { get; private set; } = [];

    [JsonProperty("islandEventTime")]
    public double IslandEventTime { get; set; }

    [JsonProperty("islandEventLast")]
    public double IslandEventLast { get; set; }

    [JsonProperty("islandEventToTrigger")]
    public string? IslandEventToTrigger { get; set; }
}
