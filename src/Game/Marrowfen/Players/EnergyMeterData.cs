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

    /// <summary>Set when read, so that one that is no list is refused rather than passed over, losing each extender.</summary>
    [JsonProperty("unlocked_energy_extenders")]
    public List<string> UnlockedEnergyExtenders { get; private set; } = [];
}
