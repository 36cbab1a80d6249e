using Corvel.Collections;

namespace Marrowfen.Tech;

/// <summary>The price of every technology level. A technology without a list stays at level 0.</summary>
public sealed class TechResearchRequirements : Asset
{
    public TinyDictionary<VillageTechResearch.Type, List<TechLevelCost>> TechnologiesCost { get; } = [];

    public static TechResearchRequirements FromJson(string text)
    {
        var requirements = new TechResearchRequirements();
        foreach (var (type, levels) in GameJson.Deserialize<Dictionary<VillageTechResearch.Type, List<TechLevelCost>>>(text))
        {
            requirements.TechnologiesCost.Add(type, levels);
        }

        return requirements;
    }

    public TechLevelCost? Get(VillageTechResearch.Type type, int level) => LevelsOf(type).Find(entry => entry.Level == level);

    public int GetMaxLevel(VillageTechResearch.Type type) => LevelsOf(type).Select(entry => entry.Level).Append(0).Max();

    public int Clamp(VillageTechResearch.Type type, int level) => Math.Clamp(level, 0, GetMaxLevel(type));

    private List<TechLevelCost> LevelsOf(VillageTechResearch.Type type) =>
        TechnologiesCost.ContainsKey(type) ? TechnologiesCost[type]! : [];
}
