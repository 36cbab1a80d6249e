using Newtonsoft.Json;

namespace Marrowfen.Tech;

public sealed class VillageTechResearchData
{
    [JsonProperty("levels_mapping")]
    public Dictionary<VillageTechResearch.Type, int> LevelsMapping { get; } = [];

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
