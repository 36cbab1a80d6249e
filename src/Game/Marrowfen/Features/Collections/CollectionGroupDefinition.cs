namespace Marrowfen.Features.Collections;

/// <summary>A set of things to find on one island.</summary>
public sealed class CollectionGroupDefinition : Asset
{
    public required string Id { get; init; }

    /// <summary>The village trigger that reveals the collection; empty when it is known from the start.</summary>
    public string Requirement { get; init; } = "";

    /// <summary>The id of the village whose screen shows it.</summary>
    public required string Island { get; init; }

    public required IReadOnlyList<CollectionItemDefinition> Items { get; init; }
}
