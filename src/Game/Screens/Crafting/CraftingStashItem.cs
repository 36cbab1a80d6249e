using Engine.Graphics;
using Engine.UI;
using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

/// <summary>A tile of the stash. While none of a known item is free, it tells how to get more.</summary>
public sealed class CraftingStashItem : Component
{
    private static readonly Color Unseen = Color.White.WithAlpha(0);
    private static readonly Color Faded = new(0.6f, 0.6f, 0.6f, 0.6f);

    private StashItem _stashItem = null!;
    private CraftingFeature? _feature;
    private CraftingStationSelectionManager _selection = null!;

    public required Image HolderImage { get; init; }

    public required Image IconImage { get; init; }

    public required Image ComboIcon1Image { get; init; }

    public required Image ComboIcon2Image { get; init; }

    public required Image UndiscoveredImage { get; init; }

    public required Label ItemNameLabel { get; init; }

    public required Label ItemQuantityLabel { get; init; }

    public required Label ItemDescriptionLabel { get; init; }

    public required Look ItemLook { get; init; }

    public required Look ComboLook { get; init; }

    public string Id => _stashItem.Id;

    public void Setup(StashItem stashItem, CraftingFeature craftingFeature, CraftingStationSelectionManager selection)
    {
        (_stashItem, _feature, _selection) = (stashItem, craftingFeature, selection);
        craftingFeature.OnModified += UpdateAppearance;
        Owner.Name = Id;
        ItemNameLabel.Text = stashItem.Definition.DisplayName;
        Dress(stashItem);
        UpdateAppearance();
    }

    /// <summary>Gives the pictures only: a dormant copy dressed so shows what the tile will.</summary>
    internal void Dress(StashItem stashItem)
    {
        IconImage.Sprite = stashItem.IconSprite;
        ComboIcon1Image.Sprite = stashItem.ComboDefinition?.Item1.IconSprite;
        ComboIcon2Image.Sprite = stashItem.ComboDefinition?.Item2.IconSprite;
        (HolderImage.Sprite, UndiscoveredImage.Sprite) = stashItem.IsAcquiredByCrafting ? ComboLook : ItemLook;
    }

    /// <summary>Into the selected bowl, or else the first that is free. The feature refuses an item that has run out.</summary>
    public void SendToCraftingStation()
    {
        if (_selection.HasSelection && _feature!.GetStation(_selection.SelectedStationId) is { } station)
        {
            _feature.MoveItemFromStashToStation(_stashItem, station, _selection.SelectedBowlIndex);
            _selection.ClearSelectedBowl();
        }
        else
        {
            _feature!.MoveItemFromStashToStation(_stashItem);
        }
    }

    protected override void OnDestroy() => _feature?.OnModified -= UpdateAppearance;

    private void UpdateAppearance()
    {
        var (isKnown, count) = (_stashItem.Discovered, _feature!.GetAvailableCount(_stashItem));
        var hasRunOut = isKnown && count <= 0;
        var showsRecipe = hasRunOut && _stashItem.IsAcquiredByCrafting;
        IconImage.Color = !isKnown || showsRecipe ? Unseen : hasRunOut ? Faded : Color.White;
        ComboIcon1Image.Color = ComboIcon2Image.Color = showsRecipe ? Faded : Unseen;
        UndiscoveredImage.Owner.IsActive = !isKnown;
        ItemQuantityLabel.Text = isKnown ? $"{count}" : "";
        ItemDescriptionLabel.Text = hasRunOut ? _stashItem.Definition.Description : "";
        ItemDescriptionLabel.Owner.IsActive = hasRunOut;
    }

    /// <summary>What sets gathered and crafted items apart: the background, and the cover of one that was never held.</summary>
    public sealed record Look(Sprite Holder, Sprite Undiscovered);
}
