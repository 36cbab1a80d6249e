/*
 * Fills its labels and picture from one combo and only then activates its owner object; closing
 * just deactivates that object, so the next call overwrites the old result.
 */
using Engine.UI;
using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

/// <summary>Presents what a station has made, and the recipe that made it.</summary>
public sealed class CraftingResultPopup : Component
{
    // A recipe never fails.
    private const string ChanceOfSuccess = "100";

    public required Image ItemImage { get; init; }

    public required Label ItemNameText { get; init; }

    public required Label ComboInfoText { get; init; }

    public required Label ChanceOfSuccessText { get; init; }

    public required Label TimeText { get; init; }

    public void Show(CraftingComboDefinition combo)
    {
        ItemImage.Sprite = combo.Result.IconSprite;
        ItemNameText.Text = combo.Result.DisplayName;
        ComboInfoText.Text = $"{combo.Item1.DisplayName} + {combo.Item2.DisplayName}";
        // Replace swaps the literal "{0}" in the localized text, so a translation that lacks the
        // marker is shown unchanged, without a number and without an exception.
        ChanceOfSuccessText.Text = "Crafting_SuccessChance".Localize().Replace("{0}", ChanceOfSuccess);
        TimeText.Text = "Crafting_Time".Localize().Replace("{0}", Helper.SecondsToString(combo.Time));
        Owner.IsActive = true;
    }

    public void Close() => Owner.IsActive = false;
}
