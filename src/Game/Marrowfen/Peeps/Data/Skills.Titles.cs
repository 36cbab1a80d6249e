/*
 * Builds a villager's localised title by joining a level prefix and a noun for the skill into one
 * localisation key. GetPeepSkillText chooses the skill, the preferred one first and otherwise the
 * strongest stored one outside the excluded list, and hands it with its value to Title, which
 * needs a running village for the level thresholds.
 */
namespace Marrowfen.Peeps.Data;

public sealed partial class Skills
{
    /// <summary>The skills that give no title unless the player prefers them.</summary>
    public static readonly IReadOnlyList<Type> ExcludeSkillsForPeepSkillText = [Type.Breeding];

    /// <summary>The first half of a title's term; <see cref="NameForVillager"/> gives the second.</summary>
    public static string GetLevelName(Village village, int skillLevel)
    {
        var settings = village.GameSettings.Skills;
        // The thresholds are tested from the lowest up, so a level equal to one already earns the
        // higher rank.
        return skillLevel < settings.TraineeSkillLevel ? "Level_Untrained_"
            : skillLevel < settings.AdeptSkillLevel ? "Level_Trainee_"
            : skillLevel < settings.MasterSkillLevel ? "Level_Adept_"
            : "Level_Master_";
    }

    public static string NameForVillager(Type type) => type switch
    {
        Type.None => "none",
        Type.Breeding => "breeder",
        Type.Construction => "builder",
        Type.Gathering => "gatherer",
        Type.Farming => "farmer",
        Type.Healing => "healer",
        Type.Research => "scientist",
        Type.Exploration => "explorer",
        Type.Spirituality => "spiritual",
        _ => "unknown",
    };

    /// <summary>The localised title, such as "Adept farmer".</summary>
    public string GetPeepSkillText()
    {
        if (PreferredSkill != Type.None)
        {
            return Title(PreferredSkill, GetSkill(PreferredSkill));
        }

        // With each candidate at 0, the plain untrained title is used and names no skill.
        var (type, value) = Strongest(ExcludeSkillsForPeepSkillText);
        return value > 0 ? Title(type, value) : "Level_Untrained".Localize();
    }

    private static string Title(Type type, int level) =>
        (GetLevelName(Village.Instance!, level) + NameForVillager(type)).Localize();
}
