using Content.Behaviours;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.AI.Interactions;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>How a villager shows why it will not do what it was dropped on.</summary>
public static class Reactions
{
    private const string Prefix = "Reaction-";

    /// <summary>Long enough to read the reason.</summary>
    private const float ReadingSeconds = 4.5f;

    public static PeepBehaviour CursedRefusal => Show(Prefix + "Cursed", Clips.Refuse, "CursedRefusal");

    public static IReadOnlyList<PeepBehaviour> All =>
    [
        Show(BehaviourIds.TooYoung, Clips.Refuse),
        Show(BehaviourIds.TooOld, Clips.Refuse),
        Show(BehaviourIds.MissingOutfit, Clips.Refuse),
        Show(BehaviourIds.MissingHeaddress, Clips.Refuse),
        Show(BehaviourIds.MissingHeaddress2, Clips.Refuse, "MissingSpiritHeaddress"),
        Show(BehaviourIds.EgotitusFail, Clips.Refuse),
        Show(BehaviourIds.MissingObject, Clips.Confused),
        Show(BehaviourIds.MissingCondition, Clips.Confused),
        Show(BehaviourIds.WrongTimeDay, Clips.Wait),
        TooCold,
        TooHot,
        .. Enum.GetValues<Skills.Type>().Except([Skills.Type.None, Skills.Type.Max])
            .Select(skill => Show(BehaviourIds.MissingSkill(skill), Clips.Confused)),
        .. Enum.GetValues<VillageTechResearch.Type>().Except([VillageTechResearch.Type.None])
            .Select(tech => Show(BehaviourIds.MissingTechResearch(tech), Clips.Confused)),
        .. new[] { VillageResourceType.Food, VillageResourceType.Wood, VillageResourceType.Stone, VillageResourceType.TechPoints }
            .Select(resource => Show(BehaviourIds.MissingResource(resource), Clips.Refuse)),
        .. Enum.GetValues<BreedFailure>().SelectMany(Courtship.Refusals),
    ];

    /// <summary>Also for a zone that calls for winter clothes, as long as the fire pit lies outside it.</summary>
    public static PeepBehaviour TooCold => Retreat(BehaviourIds.MissingColdOutfit, Clips.Shiver);

    /// <summary>Also for a zone that calls for heat clothes, as long as the fire pit lies outside it.</summary>
    public static PeepBehaviour TooHot => Retreat(BehaviourIds.MissingHotOutfit, Clips.Overheat);

    /// <summary>The thoughts are named like the reaction unless given.</summary>
    private static PeepBehaviour Show(string id, AnimationDefinitionBase clip, string? thoughts = null) =>
        ForAnyAge(id, steps => steps.Play(clip, 2, thoughts ?? id[Prefix.Length..]).Play(Clips.Stand, ReadingSeconds - 2));

    /// <summary>Must leave the ground that caused it, or it would be chosen again for ever.</summary>
    private static PeepBehaviour Retreat(string id, AnimationDefinitionBase clip)
    {
        var thoughts = id[Prefix.Length..];
        return ForAnyAge(id, steps => steps
            .Play(clip, 2.5f, thoughts)
            .HeadFor(Landmarks.FirePit, thoughts, MoveType.Run, otherwise: lost => lost.Roam(400, thoughts, MoveType.Run)));
    }
}
