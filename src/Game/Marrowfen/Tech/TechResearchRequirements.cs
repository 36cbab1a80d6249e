using Corvel.Collections;

namespace Marrowfen.Tech;

/// <summary>The price of every technology level. A technology without a list stays at level 0.</summary>
public sealed class TechResearchRequirements : Asset
{
    public TechTypeTechPair TechnologiesCost { get; } = [];

    /// <summary>Reads the tuning file, in which each level is written flat: "Level", "TechCost", "VovevodurCost".</summary>
    public static TechResearchRequirements FromJson(string text)
    {
        var requirements = new TechResearchRequirements();
        foreach (var (type, levels) in GameJson.Deserialize<Dictionary<VillageTechResearch.Type, List<AuthoredLevel>>>(text))
        {
            requirements.TechnologiesCost.Add(
                type, levels.ConvertAll(level => new TechSetPair(level.Level, new(level.TechCost, level.VovevodurCost))));
        }

        return requirements;
    }

    /// <summary>The first entry for the level; levels need neither be sorted nor start at 0.</summary>
    public TechSetPair? Get(VillageTechResearch.Type type, int level) => LevelsOf(type).Find(entry => entry.Level == level);

    public int GetMaxLevel(VillageTechResearch.Type type) => LevelsOf(type).Select(entry => entry.Level).Append(0).Max();

    /// <summary>Takes a long: a level saved far too high and then raised passes the largest int, and must not wrap.</summary>
    public int Clamp(VillageTechResearch.Type type, long level) => (int)Math.Clamp(level, 0, GetMaxLevel(type));

    private List<TechSetPair> LevelsOf(VillageTechResearch.Type type) =>
        TechnologiesCost.ContainsKey(type) ? TechnologiesCost[type]! : [];

    /// <summary>Each technology's levels, in the order written.</summary>
    public sealed class TechTypeTechPair : TinyDictionary<VillageTechResearch.Type, List<TechSetPair>>
    {
        public TechTypeTechPair()
        {
        }

        public TechTypeTechPair(TechTypeTechPair other)
            : base(other)
        {
        }
    }

    public sealed record TechSetPair(int Level, TechSetValue Value);

    /// <summary>The two prices of one technology level: in tech points, or in vovevodur instead.</summary>
    public sealed record TechSetValue(int TechCost, int VovevodurCost);

    private sealed record AuthoredLevel(int Level, int TechCost, int VovevodurCost);
}
