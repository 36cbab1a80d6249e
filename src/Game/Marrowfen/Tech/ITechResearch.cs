namespace Marrowfen.Tech;

/// <summary>A keeper of technology levels.</summary>
public interface ITechResearch
{
    event Action? OnModified;

    int GetLevel(VillageTechResearch.Type type);

    int GetMaxLevel(VillageTechResearch.Type type);

    /// <summary>Returns the level stored, which is kept between 0 and the maximum.</summary>
    int SetLevel(VillageTechResearch.Type type, int value);

    int IncreaseLevel(VillageTechResearch.Type type, int value);

    /// <summary>-1 for a level that is not listed.</summary>
    int GetTechCost(VillageTechResearch.Type type, int level);

    /// <summary>-1 for a level that is not listed.</summary>
    int GetVovevodurCost(VillageTechResearch.Type type, int level);
}
