namespace Marrowfen.Effects;

/// <summary>A named spot that behaviours can walk to.</summary>
public sealed class PositionData : Asset
{
    public required Vector3 WorldPosition { get; init; }
}
