using Content.Islands.Terrain;
using Content.Scenery;

namespace Content.Islands;

/// <summary>A rule for strewing scenery: up to <paramref name="Count"/> of the props, wherever the ground suits.</summary>
public sealed record Scatter(IReadOnlyList<Prop> Props, int Count, Func<Spot, bool> Suits)
{
    /// <summary>The least distance between two props of this rule.</summary>
    public float Spacing { get; init; } = 40;

    public (float Min, float Max) Scale { get; init; } = (0.85f, 1.15f);
}
