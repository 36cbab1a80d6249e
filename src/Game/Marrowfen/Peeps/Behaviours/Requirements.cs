using Marrowfen.Tech;

namespace Marrowfen.Peeps.Behaviours;

/// <summary>Something a behaviour asks for, and how a villager shows that it is missing.</summary>
public abstract record Requirement
{
    /// <summary>None falls back to the village's standard reaction.</summary>
    public PeepBehaviour? BehaviourOnFail { get; init; }
}

public sealed record SkillRequirement(Skills.Type Skill, ComparisonType Comparison, int Value) : Requirement
{
    public bool Compare(Skills skills) => Comparison.Compare(skills.GetSkill(Skill), Value);
}

public sealed record TechResearchRequirement(VillageTechResearch.Type TechResearchType, ComparisonType Comparison, int Value)
    : Requirement
{
    public bool Compare(ITechResearch research) => Comparison.Compare(research.GetLevel(TechResearchType), Value);
}

public sealed record ResourceRequirement(VillageResourceType ResourceType, ComparisonType Comparison, int Value) : Requirement
{
    public bool Compare(VillageResourceManager resources) =>
        Comparison.Compare(resources.GetResource(ResourceType)?.Amount ?? 0, Value);
}

public sealed record ConditionRequirement(Condition Condition) : Requirement;
