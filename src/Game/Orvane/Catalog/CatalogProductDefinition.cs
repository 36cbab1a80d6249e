using Engine.Graphics;

namespace Orvane.Catalog;

/// <summary>The name and picture of the catalog item with the same id.</summary>
public sealed class CatalogProductDefinition : Asset
{
    public required string Id { get; init; }

    public LocalizedString? DisplayName { get; init; }

    public LocalizedString? Description { get; init; }

    public Sprite? ItemSprite { get; init; }
}
