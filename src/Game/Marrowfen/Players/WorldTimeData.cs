using Newtonsoft.Json;
using Orvane.Persistence;

namespace Marrowfen.Players;

public sealed class WorldTimeData
{
    /// <summary>In server time. A village that opens catches up from here.</summary>
    [JsonProperty("last_save")]
    public DateTime LastSaveTime { get; set; }

    [JsonProperty("elapsed")]
    [JsonConverter(typeof(CountableSeconds))]
    public double SimSecondsElapsed { get; set; }
}
