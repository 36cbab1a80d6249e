using Marrowfen.Settings;
using Marrowfen.Tech;

namespace Content.Definitions;

/// <summary>The files in assets/tuning. A village's are named after its id.</summary>
public static class Tuning
{
    /// <summary>The prices of the technologies that all villages share.</summary>
    public static TechResearchRequirements SharedTechCosts => TechCosts("Shared");

    public static GameSettings Settings(string villageId) =>
        Assets.Shared(villageId, () => GameSettings.FromJson(AssetFiles.ReadText($"tuning/{villageId}.json")));

    public static TechResearchRequirements TechCosts(string villageId) =>
        Assets.Shared(villageId, () => TechResearchRequirements.FromJson(AssetFiles.ReadText($"tuning/{villageId}.tech.json")));
}
