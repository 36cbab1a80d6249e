/*
 * Fills one popup in either of two ways, chosen by comparing the prize id with the necklace's. The
 * necklace has its own texts and a sprite supplied with the screen, while other ids are looked up
 * in the localization and the crafting stash.
 */
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Features.Crafting;
using Marrowfen.Features.DailyRewards;

namespace Screens.DailyRewards;

/// <summary>The popup for a prize that is a crafting item or the special necklace.</summary>
public sealed class DailyRewardCraftingElementScreen : AbstractScreen
{
    public required Label TopText { get; init; }

    public required Image ElementImage { get; init; }

    public required Label ElementNameText { get; init; }

    public required Sprite NecklaceSprite { get; init; }

    public required SceneObject LemurHolder { get; init; }

    public void ShowResource(string resourceId, int amount, bool fromLemur)
    {
        LemurHolder.IsActive = fromLemur;
        if (resourceId == PrizeIds.Necklace)
        {
            TopText.Text = "DailyReward_necklacePart2_Top".Localize();
            ElementNameText.Text = "DailyReward_necklacePart2_Text".Localize();
            ElementImage.Sprite = NecklaceSprite;
        }
        else
        {
            TopText.Text = "DailyReward_ResourceEarned_Top".Localize();
            // The count is added from 2 upwards: 1 shows the bare name, 3 adds " x 3".
            ElementNameText.Text = $"CraftingItems/{resourceId}".Localize() + (amount >= 2 ? $" x {amount}" : "");
            // If the village has no crafting feature, the chain yields null and the picture gets
            // no sprite.
            ElementImage.Sprite = Village.Current.Features.Find<CraftingFeature>()?.GetStashItem(resourceId)?.IconSprite;
        }
    }
}
