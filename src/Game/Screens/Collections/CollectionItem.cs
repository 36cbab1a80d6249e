using Engine.UI;
using Marrowfen.Features.Collections;

namespace Screens.Collections;

/// <summary>A piece of a collection: in colour once it has been found, and a silhouette until then.</summary>
public sealed class CollectionItem : Component
{
    private static readonly Color Silhouette = new(0, 0, 0, 0.5f);

    private CollectionGroup _group = null!;

    // Each item keeps its own: selecting another leaves this one pulsing, and its next click deselects.
    private bool _isSelected;

    public required Image ItemImage { get; init; }

    /// <summary>Shown over a piece that is still to be found, so that its silhouette reads as a riddle.</summary>
    public required SceneObject UnfoundMark { get; init; }

    public CollectionItemData? Data { get; private set; }

    public CollectionItemDefinition Definition { get; private set; } = null!;

    private bool IsCollected => Data is { IsCollected: true };

    public void SetupItem(CollectionGroup group, CollectionItemData? itemData, CollectionItemDefinition itemDefinition)
    {
        (_group, Data, Definition) = (group, itemData, itemDefinition);
        Owner.Name = itemDefinition.Id;
        ItemImage.Sprite = itemDefinition.IconSprite;
        ItemImage.Color = IsCollected ? Color.White : Silhouette;
        UnfoundMark.IsActive = !IsCollected;
    }

    public void HandleTap()
    {
        _isSelected = IsCollected && !_isSelected;
        _group.SelectItem(_isSelected ? this : null);
    }

    protected override void OnUpdate() =>
        ItemImage.Owner.LocalScale = new(_isSelected ? 1 + (0.1f * MathF.Sin(0.5f * Clock.UnscaledTime)) : 1);
}
