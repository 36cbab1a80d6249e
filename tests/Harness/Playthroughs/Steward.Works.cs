using Content.Objects.Kinds;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Harness.Playthroughs;

// Building, technology and skills.
public sealed partial class Steward
{
    /// <summary>A site of no more steps is built while the player watches.</summary>
    private const int StepsOfASitting = 30;

    /// <summary>Learns what the site needs, gathers what it costs, and builds it.</summary>
    public void Build(BuildingSite site)
    {
        Learn(VillageTechResearch.Type.Construction, site.TechLevel);
        var isQuick = site.StepCount <= StepsOfASitting;
        Work($"pay for {site.ID}", () => site.Step.Value > 0 || Sources().Count == 0, isQuick, Sources);
        Send(() => Best(Skills.Type.Construction), site.ID, until: () => site.Step.Value > 0);
        Work($"build {site.ID}", () => site.IsBuilt.Evaluate(), isQuick, () => [site.ID, site.ID]);

        List<string> Sources() => Lacking(site.Wood, site.Stone);
    }

    /// <summary>Stays away until the tech points for each level are there.</summary>
    public void Learn(VillageTechResearch.Type tech, int level) =>
        Until($"learn {tech} {level}", () => TechManager.Instance.GetLevel(tech) >= level, () =>
        {
            var cost = TechManager.Instance.GetTechCost(tech, TechManager.Instance.GetLevel(tech) + 1);
            if (game.Stock(VillageResourceType.TechPoints) >= cost)
            {
                game.BuyTechnology(tech);
                game.RunFor(1);
            }
            else
            {
                StayAway(UsualAbsence);
            }
        });

    /// <summary>The fit adult who is best at a skill, once practice has brought them up to a level.</summary>
    public Peep? Trained(Skills.Type skill, int level)
    {
        var school = skill switch
        {
            Skills.Type.Research => "ResearchTable",
            Skills.Type.Spirituality => "Shrine",
            Skills.Type.Gathering => "WoodSource",
            Skills.Type.Farming => RichestFarm(),
            Skills.Type.Construction => "Hut1",
            _ => throw new ArgumentException($"There is nowhere to practise {skill}."),
        };
        Send(() => Best(skill), school, until: () => Best(skill)?.Skills.GetSkill(skill) >= level);
        return Best(skill);
    }

    private void Work(string goal, Func<bool> isDone, bool isQuick, Func<IReadOnlyList<string>> jobs) => Until(goal, isDone, () =>
    {
        _project = jobs();
        if (isQuick)
        {
            Nurse();
            GiveOutJobs();
            game.TryRunUntil(isDone, seconds: 60);
        }
        else
        {
            StayAway(UsualAbsence);
        }

        _project = [];
    });
}
