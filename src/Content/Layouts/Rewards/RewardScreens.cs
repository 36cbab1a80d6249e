/*
 * Ties the daily rewards, the crafting element popup and the clothing hut to their layout methods,
 * which are handed over uncalled, so registering builds no screen here.
 */
using Content.Skin;
using Screens.ClothingHut;
using Screens.DailyRewards;

namespace Content.Layouts.Rewards;

/// <summary>The screens that hand out gifts and outfits.</summary>
public sealed class RewardScreens : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScreen<DailyRewardsScreen>(DailyRewardsLayout.Build);
        catalog.AddScreen<DailyRewardCraftingElementScreen>(DailyRewardsLayout.ItemPopup);
        catalog.AddScreen<ClothingHutScreen>(ClothingHutLayout.Build);
    }
}
