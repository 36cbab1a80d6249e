using Newtonsoft.Json;
using Orvane.Persistence;

namespace Marrowfen.Villages;

public sealed class VillageTimeManagerData
{
    /// <summary>A record stamped now, of a village that has lived up to the world clock.</summary>
    public static VillageTimeManagerData CreateData() => new();

    /// <summary>
    /// In server time: when the world clock stood at <see cref="LastSimTime"/>, so that the world clock can go on from the
    /// village if its own record is lost. Saves in which each village had its own clock stamped it like the world clock.
    /// </summary>
    [JsonProperty("last_save")]
    public DateTime LastSaveTime { get; set; } = TimeManager.Instance.ServerDateTime();

    [JsonProperty("elapsed")]
    [JsonConverter(typeof(CountableSeconds))]
    public double SimSecondsElapsed { get; set; }

    /// <summary>The world second up to which the village has been simulated. A new or lost record has lived up to now.</summary>
    [JsonProperty("last_sim")]
    [JsonConverter(typeof(CountableSeconds))]
    public double LastSimTime { get; set; } = Player.Instance.WorldTime.GetTime();
}
