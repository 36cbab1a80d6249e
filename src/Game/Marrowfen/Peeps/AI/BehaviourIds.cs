/*
 * Names the behaviours that the decision steps and pair rules look up by id in a village's
 * PeepAIBehaviours. Fixed ids are constants, while the methods build the rest from enum member
 * names, so renaming such a member changes the id. The lookup gives null for an id the table
 * lacks, so an id and its table entry must change together.
 */
using Marrowfen.Peeps.AI.Interactions;
using Marrowfen.Tech;

namespace Marrowfen.Peeps.AI;

/// <summary>The behaviours that rules ask for by id. Every village's table is expected to hold all of them.</summary>
public static class BehaviourIds
{
    public const string Idle = "Idle";
    public const string Worry = "Worry";
    public const string ExplorePinkSlime = "ExplorePinkSlime";
    public const string EgotitusIdle = "AI-Egotitus_Idle1";

    /// <summary>The one object behaviour that a villager with egotitus never refuses.</summary>
    public const string CureEgotitus = "CureEgotitus";

    public const string MissingOutfit = "Reaction-MissingOutfit";
    public const string TooYoung = "Reaction-TooYoung";
    public const string TooOld = "Reaction-TooOld";
    public const string MissingObject = "Reaction-MissingObject";
    public const string WrongTimeDay = "Reaction-WrongTimeDay";
    public const string MissingCondition = "Reaction-MissingCondition";
    public const string MissingHeaddress = "Reaction-MissingHeaddress";
    public const string MissingHeaddress2 = "Reaction-MissingHeaddress2";
    public const string MissingColdOutfit = "Reaction-MissingColdOutfit";
    public const string MissingHotOutfit = "Reaction-MissingHotOutfit";
    public const string EgotitusFail = "Reaction-EgotitusFail";

    /// <summary>
    /// Skills.Type.Farming gives "Reaction-MissingSkill_Farming".
    /// </summary>
    public static string MissingSkill(Skills.Type skill) => $"Reaction-MissingSkill_{skill}";

    public static string MissingTechResearch(VillageTechResearch.Type tech) => $"Reaction-MissingTechResearch_{tech}";

    public static string MissingResource(VillageResourceType resource) => $"Reaction-MissingResource_{resource}";

    /// <summary>
    /// NoSpark adds no reason part: for the instigator it gives "Reaction-BreedFail-Instigator",
    /// while NoFood for the other one gives "Reaction-BreedFail-NoFood-Other".
    /// </summary>
    public static string BreedFail(BreedFailure reason, bool isInstigator) =>
        $"Reaction-BreedFail-{(reason == BreedFailure.NoSpark ? "" : $"{reason}-")}{(isInstigator ? "Instigator" : "Other")}";
}
