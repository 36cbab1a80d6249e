using Newtonsoft.Json;
using Orvane.Persistence;

namespace Marrowfen.Players;

public sealed class PlayerTimeManagerData
{
    /// <summary>The latest periodic stamp, in server time. Time away is measured from it.</summary>
    [JsonProperty("last_save")]
    public DateTime LastSaveTime { get; set; } = TimeManager.Instance.ServerDateTime();

    /// <summary>Always written, so a record without it lost the clock, rather than the clock starting again untold.</summary>
    [JsonProperty("elapsed", Required = Required.Always)]
    [JsonConverter(typeof(CountableSeconds))]
    public double SecondsElapsed { get; set; }

    [JsonProperty("paused")]
    [JsonConverter(typeof(OnlyTrueOrFalse))]
    public bool IsPaused { get; set; }

    /// <summary>In the device's local time.</summary>
    [JsonProperty("pausedAt")]
    public DateTime PausedAt { get; set; }

    /// <summary>A timer that does not read is dropped and told of; one saved as anything but a list starts empty.</summary>
    [JsonProperty("timers")]
    public List<PlayerTimerData> Timers { get; } = [];
}

/// <param name="ExpirationTime">A reading of the player clock.</param>
public sealed record PlayerTimerData(
    [property: JsonProperty("id")] string Id, [property: JsonProperty("tc")] double ExpirationTime);
