/*
 * Gathers the behaviours of the Life classes into two tables, one by category and one by kind of
 * meeting between two villagers, and flattens them into sequences. Table and Pairs are each built
 * by a factory given to Assets.Shared under a fixed key. VillagerPack registers All under Label,
 * so a behaviour missing from All is missing there too. The Life classes in turn call ForAnyAge
 * here to make entries that children may use.
 */
using Content.Behaviours;
using Content.Villagers.Life;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;

namespace Content.Villagers;

/// <summary>The behaviour tables that every island shares.</summary>
public static class VillagerBehaviours
{
    /// <summary>Everything under this label can be started on a villager by name.</summary>
    public const string Label = "VillagerBehaviours";

    /// <summary>
    /// The key decides when a list is considered, so moving a list changes who performs it. A key
    /// written twice would not fail: the later list would silently replace the earlier.
    /// </summary>
    public static PeepAIBehaviours Table => Assets.Shared("Villagers/Table", () => new PeepAIBehaviours
    {
        Behaviours = new Dictionary<PeepAICategory, IReadOnlyList<PeepBehaviour>>
        {
            [PeepAICategory.Dead] = Plights.Dead,
            [PeepAICategory.Sick] = Plights.Sick,
            [PeepAICategory.Cursed] = Plights.Cursed,
            [PeepAICategory.Egotitus] = Plights.Egotitus,
            [PeepAICategory.Child] = FamilyLife.Child,
            [PeepAICategory.Pregnant] = FamilyLife.Mother,
            [PeepAICategory.Nothing] = Idling.Nothing,
            [PeepAICategory.Idle] = Idling.Idle,
            [PeepAICategory.Rainy] = Idling.Rainy,
            [PeepAICategory.DayToDay] = Chores.All,
            [PeepAICategory.Curious] = Leisure.Curious,
            [PeepAICategory.Recreation] = Leisure.Recreation,
            [PeepAICategory.Enlightened] = Leisure.Enlightened,
            [PeepAICategory.Exotic] = Leisure.Exotic,
            [PeepAICategory.Reaction] = Reactions.All,
        },
    });

    /// <summary>
    /// Each kind of meeting takes a list, so a single behaviour is wrapped in brackets, while
    /// Friendship.Visits is passed as it is.
    /// </summary>
    public static PeepToPeepInteractions Pairs => Assets.Shared("Villagers/Pairs", () => new PeepToPeepInteractions
    {
        Interactions = new Dictionary<PeepToPeepInteractionType, IReadOnlyList<PeepBehaviour>>
        {
            [PeepToPeepInteractionType.WaitingForEngagement] = [Care.Wait],
            [PeepToPeepInteractionType.BuryDead] = [Care.Bury],
            [PeepToPeepInteractionType.HealSick] = [Care.HealSick],
            [PeepToPeepInteractionType.HealCurse] = [Care.HealCurse],
            [PeepToPeepInteractionType.Breed] = [Courtship.Breed],
            [PeepToPeepInteractionType.Embrace] = [Courtship.Embrace],
            [PeepToPeepInteractionType.Island3Puzzle6BreedUnavailable] = [Courtship.NotNow],
            [PeepToPeepInteractionType.Chase] = [Friendship.Chase],
            [PeepToPeepInteractionType.Generic] = Friendship.Visits,
            [PeepToPeepInteractionType.WaitForEngagementToBeDone] = [Friendship.Listen],
        },
    });

    /// <summary>What villagers take up of their own accord.</summary>
    public static IEnumerable<PeepBehaviour> Chosen =>
        Table.Behaviours.Where(list => list.Key != PeepAICategory.Reaction).SelectMany(list => list.Value);

    /// <summary>
    /// Unlike Chosen, this keeps the reactions. CursedRefusal is not part of Reactions.All, and
    /// Friendship.Flee has no entry of its own in either table, so both are appended by hand; a new
    /// behaviour outside the tables needs the same.
    /// </summary>
    public static IEnumerable<PeepBehaviour> All =>
        Table.Behaviours.Values.Concat(Pairs.Interactions.Values).Concat(PowerReactions.All.Values)
            .SelectMany(behaviours => behaviours)
            .Append(Reactions.CursedRefusal)
            .Append(Friendship.Flee);

    /// <summary>Open to children too, unlike most behaviours.</summary>
    internal static PeepBehaviour ForAnyAge(string id, Action<Steps> describe) =>
        Behaviour.ForVillager(new PeepBehaviour { ID = id, MinAge = 0 }, describe);
}
