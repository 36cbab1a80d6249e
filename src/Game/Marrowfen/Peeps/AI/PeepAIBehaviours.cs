using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Peeps.AI;

/// <summary>A village's behaviours by category, from which the decision chain draws.</summary>
public sealed class PeepAIBehaviours : Asset
{
    public required IReadOnlyDictionary<PeepAICategory, IReadOnlyList<PeepBehaviour>> Behaviours { get; init; }

    /// <summary>Looks a behaviour up without testing who may run it.</summary>
    public PeepBehaviour? GetBehaviourForCategory(PeepAICategory category, string behaviourID) =>
        Behaviours.GetValueOrDefault(category)?.FirstOrDefault(behaviour => behaviour.ID == behaviourID);

    public PeepBehaviour? GetReaction(string behaviourID) => GetBehaviourForCategory(PeepAICategory.Reaction, behaviourID);

    /// <summary>A uniform draw among the behaviours the villager is eligible for.</summary>
    public PeepBehaviour? GetRandomBehaviourForCategory(PeepAICategory category, Peep peep)
    {
        if (!Behaviours.TryGetValue(category, out var behaviours))
        {
            return null;
        }

        Span<int> eligible = stackalloc int[behaviours.Count];
        var count = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsEligibleFor(peep))
            {
                eligible[count++] = i;
            }
        }

        return count == 0 ? null : behaviours[eligible[Rng.Range(0, count)]];
    }
}
