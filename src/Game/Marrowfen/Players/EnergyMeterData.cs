using Newtonsoft.Json;

namespace Marrowfen.Players;

public sealed class EnergyMeterData
{
    [JsonProperty("energy")]
    public int CurrentEnergy { get; set; }

    [JsonProperty("max_energy")]
    public int CurrentMaxEnergy { get; set; }

    /// <summary>The player clock when energy was last gained.</summary>
    [JsonProperty("last_regenerate_time")]
    public double LastRegenerateTime { get; set; }

    /// <summary>One saved as anything but a list, or holding an id that does not read, starts empty and is told of.</summary>
    [JsonProperty("unlocked_energy_extenders")]
    public List<string> UnlockedEnergyExtenders { get; } = [];
}
