using Marrowfen.Tech;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A spot where villagers turn their Research skill into tech points.</summary>
public sealed class Researchable : WorkSite
{
    private const int BonusPoints = 4;

    /// <summary>Skill points to a tech point, by the village's Research level.</summary>
    private static readonly float[] Divisors = [7, 5, 3, 2.5f, 2.25f, 2];

    public int MinResearchTechResearchLevel { get; init; }

    public static int IncreaseTechPoints(Peep peep, Village village)
    {
        var divisor = Divisors[Math.Clamp(TechLevel(VillageTechResearch.Type.Research), 0, Divisors.Length - 1)];
        var bonus = RandomUtils.Chance((int)peep.Modifiers.BonusTech) ? BonusPoints : 0;
        var points = (int)(peep.Skills.GetSkill(Skills.Type.Research) / divisor + bonus);
        village.ResourceManager.GetResource(VillageResourceType.TechPoints)?.ModifyAmount(points);
        return points;
    }

    /// <summary>Nobody researches in a village without technology, whatever the spot's lowest level.</summary>
    public bool CanBeResearchedBy(Peep peep) =>
        TechManager.Existing is { } tech
        && tech.GetLevel(VillageTechResearch.Type.Research) >= MinResearchTechResearchLevel
        && IsEligible(peep);

    /// <returns>The tech points gained. Now and then the work also costs the villager some health.</returns>
    public int Research(Peep peep)
    {
        if (Village.Instance is not { } village)
        {
            return 0;
        }

        if (RandomUtils.Chance(village.GameSettings.DecisionModifiers.ChanceOfVocationalInjury))
        {
            peep.HealthStatus.ModifyHealth(-Rng.Range(0, 10), "workInjury");
        }

        return IncreaseTechPoints(peep, village);
    }
}
