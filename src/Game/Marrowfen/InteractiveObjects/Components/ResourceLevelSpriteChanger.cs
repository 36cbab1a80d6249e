using Engine.Graphics;
using Marrowfen.Effects.Binders;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Shows how full the village's store of a resource is.</summary>
public sealed class ResourceLevelSpriteChanger : ResourceBinder
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>Emptiest first.</summary>
    public required IReadOnlyList<Sprite> ResourceSprites { get; init; }

    protected override void Refresh(VillageResource resource) =>
        SpriteRenderer.Sprite = ResourceSprites[FillLevel(resource, ResourceSprites.Count)];
}
