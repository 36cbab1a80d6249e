namespace Marrowfen.Effects;

/// <summary>A named spot that behaviours can walk to.</summary>
public sealed class PositionData : Asset
{
    public required Vector3 WorldPosition { get; init; }

    /// <summary>As the villagers' logs name it.</summary>
    public override string ToString() => $"{Name} ({nameof(PositionData)})";
}
