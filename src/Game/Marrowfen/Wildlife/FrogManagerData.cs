using Newtonsoft.Json;

namespace Marrowfen.Wildlife;

/// <summary>Times are player seconds.</summary>
public sealed class FrogManagerData
{
    [JsonProperty("frog_count")]
    public int FrogCount { get; set; }

    /// <summary>0 until there is an infestation.</summary>
    [JsonProperty("time_began")]
    public double TimeInfestationBegan { get; set; }

    [JsonProperty("time_last_trigger")]
    public double TimeLastFrogAdded { get; set; }

    /// <summary>The next hourly check that is still to be made.</summary>
    [JsonProperty("time_last_check")]
    public double TimeLastInfestationCheck { get; set; }
}
