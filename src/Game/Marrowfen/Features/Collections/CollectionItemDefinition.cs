using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Features.Collections;

public sealed class CollectionItemDefinition : Asset
{
    public required string Id { get; init; }

    /// <summary>The id of the item's collection: behaviours and state graphs find its record by it.</summary>
    public required string Page { get; init; }

    public string OverrideName { get; init; } = "";

    public Sprite? IconSprite { get; init; }

    public CarriedItemDefinition? CarriedItemDefinition { get; init; }

    public string DisplayName => $"CollectionItems/{Id}".Localize();

    public string Description => $"CollectionItems/{Id}_Description".Localize();
}
