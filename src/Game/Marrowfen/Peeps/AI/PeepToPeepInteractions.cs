using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Peeps.AI;

/// <summary>A village's behaviours for two villagers, by kind. Nothing here tests who may run them.</summary>
public sealed class PeepToPeepInteractions : Asset
{
    public required IReadOnlyDictionary<PeepToPeepInteractionType, IReadOnlyList<PeepBehaviour>> Interactions { get; init; }

    public PeepBehaviour? GetRandomBehaviourForType(PeepToPeepInteractionType type) =>
        Interactions.GetValueOrDefault(type)?.Random();

    public PeepBehaviour? GetBehaviourForInteraction(PeepToPeepInteractionType type, string behaviourID) =>
        Interactions.GetValueOrDefault(type)?.FirstOrDefault(behaviour => behaviour.ID == behaviourID);
}
