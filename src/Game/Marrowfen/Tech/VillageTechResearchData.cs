using Newtonsoft.Json;

namespace Marrowfen.Tech;

public sealed class VillageTechResearchData
{
    /// <summary>Set when read, so that one that is no map is refused rather than passed over, losing every level.</summary>
    [JsonProperty("levels_mapping")]
    public Dictionary<VillageTechResearch.Type, int> LevelsMapping { get; private set; } = [];

    public static VillageTechResearchData AllAtZero()
    {
        var data = new VillageTechResearchData();
        foreach (var type in Enum.GetValues<VillageTechResearch.Type>().Where(type => type != VillageTechResearch.Type.None))
        {
            data.LevelsMapping[type] = 0;
        }

        return data;
    }
}
