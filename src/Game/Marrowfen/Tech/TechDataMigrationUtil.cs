using Marrowfen.GameWorld;
using Modules;

namespace Marrowfen.Tech;

/// <summary>Carries Spirituality over from saves in which the main island kept every level.</summary>
public static class TechDataMigrationUtil
{
    public static TechManagerData? CreateDataFromLegacyData(UserDataModule userData)
    {
        if (userData.ReadDocument<DocumentDTO>(VillageIds.MainIsland) is not { } document
            || GetLegacyTechResearchData(document) is not { } legacy)
        {
            return null;
        }

        const VillageTechResearch.Type Carried = VillageTechResearch.Type.Spirituality;
        return new()
        {
            TechResearchData = new() { LevelsMapping = { [Carried] = legacy.LevelsMapping.GetValueOrDefault(Carried) } },
        };
    }

    /// <summary>The levels a village document holds; none when it has no such section or the section is not an object.</summary>
    public static VillageTechResearchData? GetLegacyTechResearchData(DocumentDTO document) =>
        document.Read<VillageTechResearchData>(VillageTechResearch.SectionKey);
}
