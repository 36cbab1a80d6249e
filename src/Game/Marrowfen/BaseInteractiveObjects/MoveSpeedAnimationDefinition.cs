namespace Marrowfen.BaseInteractiveObjects;

/// <summary>How one kind of entity looks, and how fast it is, in each way of moving.</summary>
public sealed class MoveSpeedAnimationDefinition : Asset
{
    private const float DefaultSpeed = 30;

    public required IReadOnlyList<MoveTypeAnimationPair> MoveTypeAnimations { get; init; }

    public AnimationDefinitionBase? GetAnimationByMoveType(MoveType moveType) => PairFor(moveType)?.AnimationDefinition;

    public float GetSpeedByMoveType(MoveType moveType) => PairFor(moveType)?.GetSpeed() ?? DefaultSpeed;

    private MoveTypeAnimationPair? PairFor(MoveType moveType) =>
        MoveTypeAnimations.FirstOrDefault(pair => pair.MoveType == moveType);

    /// <summary>Speeds are units per real second.</summary>
    public sealed record MoveTypeAnimationPair(
        MoveType MoveType, AnimationDefinitionBase AnimationDefinition, float MinSpeed, float MaxSpeed)
    {
        public float GetSpeed() => Rng.Range(MinSpeed, MaxSpeed);
    }
}
