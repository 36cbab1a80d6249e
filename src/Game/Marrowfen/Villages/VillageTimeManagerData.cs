using Newtonsoft.Json;

namespace Marrowfen.Villages;

public sealed class VillageTimeManagerData
{
    /// <summary>Like <see cref="SimSecondsElapsed"/>, only read from saves in which each village had its own clock.</summary>
    [JsonProperty("last_save")]
    public DateTime LastSaveTime { get; set; } = TimeManager.Instance.ServerDateTime();

    [JsonProperty("elapsed")]
    public double SimSecondsElapsed { get; set; }

    /// <summary>The world second up to which the village has been simulated.</summary>
    [JsonProperty("last_sim")]
    public double LastSimTime { get; set; }
}
