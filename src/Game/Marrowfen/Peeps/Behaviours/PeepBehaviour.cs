using BehaviourSystem;
using Engine.StateGraphs;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.AI;
using Marrowfen.Tech;

namespace Marrowfen.Peeps.Behaviours;

/// <summary>A behaviour graph for villagers, with the rules for who may run it and a reaction for each rule.</summary>
/// <remarks>A reaction left out falls back to the one of the same meaning in the village's behaviour table.</remarks>
public sealed class PeepBehaviour : BaseBehaviour
{
    /// <summary>What behaviour tables know the behaviour by.</summary>
    public string ID { get; init; } = "";

    /// <summary>Whole years, inclusive.</summary>
    public int MinAge { get; init; } = 14;

    public int MaxAge { get; init; } = 200;

    /// <summary>The skin pack that must be worn; empty for any.</summary>
    public string OutfitRequirement { get; init; } = "";

    public IReadOnlyList<SkillRequirement> SkillRequirements { get; init; } = [];
    public IReadOnlyList<TechResearchRequirement> TechResearchRequirements { get; init; } = [];
    public IReadOnlyList<ResourceRequirement> ResourceRequirements { get; init; } = [];
    public IReadOnlyList<ConditionRequirement> ConditionRequirements { get; init; } = [];

    /// <summary>Each must be placed in the village.</summary>
    public IReadOnlyList<InteractiveObjectDefinition> RequiredObjects { get; init; } = [];

    /// <summary>One must hold the hour, unless there are none. Hour 0 is midday, and a range never wraps.</summary>
    public IReadOnlyList<TimeRange> RequiredTimeRanges { get; init; } = [];

    public bool HeaddressRequired { get; init; }
    public bool Hheaddress2Required { get; init; }

    public PeepBehaviour? TooYoungBehaviour { get; init; }
    public PeepBehaviour? TooOldBehaviour { get; init; }
    public PeepBehaviour? OutfitBehaviour { get; init; }
    public PeepBehaviour? TimeBehaviour { get; init; }
    public PeepBehaviour? HeaddressBehaviour { get; init; }
    public PeepBehaviour? Headdress2Behaviour { get; init; }

    /// <summary>Raised for every state graph when a run is stopped before its end.</summary>
    public Signal? BehaviourInterruptedSignal { get; init; }

    public bool InterruptableByDraggingAnotherPeep { get; init; } = true;

    /// <summary>On a running copy, the object that the villager was dropped on.</summary>
    public IInteractiveObject? BehaviourObject { get; set; }

    public bool IsEligibleFor(Peep peep)
    {
        var health = peep.HealthStatus;
        var age = health.GetAge();
        return age >= MinAge
            && age <= MaxAge
            && (!HeaddressRequired || health.Headdress)
            && (!Hheaddress2Required || health.Headdress2)
            && CheckSkillRequirementsForPeep(peep)
            && CheckTechResearchRequirements()
            && CheckResourceRequirements()
            && CheckObjectRequirements()
            && CheckOutfitRequirement(peep)
            && CheckTimeRangeRequirements()
            && CheckConditionRequirements();
    }

    /// <summary>The reaction to the requirement that the player should hear of first; none when all are met.</summary>
    public PeepBehaviour? GetBehaviourForIneligiblePeep(Peep peep)
    {
        var health = peep.HealthStatus;
        return !CheckOutfitRequirement(peep) ? Reaction(OutfitBehaviour, BehaviourIds.MissingOutfit)
            : health.GetAge() < MinAge ? Reaction(TooYoungBehaviour, BehaviourIds.TooYoung)
            : health.GetAge() > MaxAge ? Reaction(TooOldBehaviour, BehaviourIds.TooOld)
            : FailingSkill(peep) is { } skill ? Reaction(skill.BehaviourOnFail, BehaviourIds.MissingSkill(skill.Skill))
            : FailingTech() is { } tech ? Reaction(tech.BehaviourOnFail, BehaviourIds.MissingTechResearch(tech.TechResearchType))
            : FailingResource() is { } cost ? Reaction(cost.BehaviourOnFail, BehaviourIds.MissingResource(cost.ResourceType))
            : !CheckObjectRequirements() ? Reaction(null, BehaviourIds.MissingObject)
            : !CheckTimeRangeRequirements() ? Reaction(TimeBehaviour, BehaviourIds.WrongTimeDay)
            : FailingCondition() is { } condition ? Reaction(condition.BehaviourOnFail, BehaviourIds.MissingCondition)
            : HeaddressRequired && !health.Headdress ? Reaction(HeaddressBehaviour, BehaviourIds.MissingHeaddress)
            : Hheaddress2Required && !health.Headdress2 ? Reaction(Headdress2Behaviour, BehaviourIds.MissingHeaddress2)
            : null;
    }

    public bool CheckSkillRequirementsForPeep(Peep peep) => FailingSkill(peep) is null;

    public bool CheckTechResearchRequirements() => FailingTech() is null;

    public bool CheckResourceRequirements() => FailingResource() is null;

    public bool CheckConditionRequirements() => FailingCondition() is null;

    // A rule with nothing to ask for holds without a village open to ask.
    public bool CheckObjectRequirements() =>
        RequiredObjects.Count == 0
        || FirstFailing(
            RequiredObjects, Village.Instance!.Objects, static (needed, placed) => placed.GetObject(needed.ID) is not null)
            is null;

    public bool CheckOutfitRequirement(Peep peep) => OutfitRequirement == "" || OutfitRequirement == peep.Appearance.SkinPack;

    public bool CheckTimeRangeRequirements()
    {
        if (RequiredTimeRanges.Count == 0)
        {
            return true;
        }

        var day = Village.Instance!.GetDayCycleDay();
        var hour = (day - Math.Floor(day)) * 24;
        for (var i = 0; i < RequiredTimeRanges.Count; i++)
        {
            if (RequiredTimeRanges[i].IsTimeInRange(hour))
            {
                return true;
            }
        }

        return false;
    }

    private static PeepBehaviour? Reaction(PeepBehaviour? own, string standardId) =>
        own ?? Village.Instance?.PeepAIBehaviours.GetReaction(standardId);

    /// <summary>Eligibility is tested for every candidate of every decision, so the search must not allocate.</summary>
    private static T? FirstFailing<T, TContext>(IReadOnlyList<T> requirements, TContext context, Func<T, TContext, bool> holds)
        where T : class
    {
        for (var i = 0; i < requirements.Count; i++)
        {
            if (!holds(requirements[i], context))
            {
                return requirements[i];
            }
        }

        return null;
    }

    private SkillRequirement? FailingSkill(Peep peep) =>
        FirstFailing(SkillRequirements, peep.Skills, static (needed, skills) => needed.Compare(skills));

    private TechResearchRequirement? FailingTech() => TechResearchRequirements.Count == 0
        ? null
        : FirstFailing(TechResearchRequirements, TechManager.Instance, static (needed, research) => needed.Compare(research));

    private ResourceRequirement? FailingResource() => ResourceRequirements.Count == 0
        ? null
        : FirstFailing(ResourceRequirements, Village.Instance!.ResourceManager, static (needed, stock) => needed.Compare(stock));

    private ConditionRequirement? FailingCondition() =>
        FirstFailing(ConditionRequirements, this, static (needed, _) => needed.Condition.Evaluate());
}
