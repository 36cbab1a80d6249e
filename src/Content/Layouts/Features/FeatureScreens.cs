/*
 * Binds each screen type of these features to the layout method that builds its scene object.
 * PuzzleSlides and CollectionLayout each supply two of the builders.
 */
using Content.Skin;
using Screens.Collections;
using Screens.Crafting;
using Screens.Mausoleum;
using Screens.Puzzles;
using Screens.ReviveVillage;

namespace Content.Layouts.Features;

/// <summary>The screens of crafting, puzzles, collections and the crypt.</summary>
public sealed class FeatureScreens : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        // The builders go in as method groups, so registering builds nothing; a layout comes into
        // being when the stored delegate is called.
        catalog.AddScreen<CraftingScreen>(CraftingLayout.Build);
        catalog.AddScreen<UseCraftingResourceScreen>(ErrandLayout.Build);
        catalog.AddScreen<PuzzleScreen>(PuzzleLayout.Build);
        catalog.AddScreen<PuzzleRewardScreen>(PuzzleSlides.Reward);
        catalog.AddScreen<PuzzleCompleteScreen>(PuzzleSlides.Complete);
        catalog.AddScreen<CollectionScreen>(CollectionLayout.Build);
        catalog.AddScreen<CollectionScreenComingSoon>(CollectionLayout.ComingSoon);
        catalog.AddScreen<MausoleumScreen>(MausoleumLayout.Build);
        catalog.AddScreen<ReviveVillageScreen>(ReviveLayout.Build);
    }
}
