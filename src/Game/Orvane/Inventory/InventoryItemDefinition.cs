/*
 * Authored asset tying a catalog item's id to its text keys and sprite; only the sprite is
 * optional.
 */
using Engine.Graphics;

namespace Orvane.Inventory;

public sealed class InventoryItemDefinition : Asset
{
    /// <summary>The catalog item's id.</summary>
    public required string Id { get; init; }

    public required string NameKey { get; init; }

    public required string DescriptionKey { get; init; }

    public Sprite? ItemSprite { get; init; }
}
