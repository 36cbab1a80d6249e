/*
 * Splits the stash into pages and shows one page of tiles at a time. Setup builds the pages once,
 * hands their number to the pager, and rebuilds the tiles from the current page at each turn.
 * ArtOnOpening uses the same split, so the pictures it reports are those of the page at index 0.
 */
using Engine.Graphics;
using Marrowfen.Features.Crafting;
using Screens.Kit;

namespace Screens.Crafting;

/// <summary>The stash as pages of tiles.</summary>
public sealed class CraftingStashItemCollection : Component
{
    public required Template<CraftingStashItem> CraftingStashItemTemplate { get; init; }

    public required SceneObject CraftingStashItemsParent { get; init; }

    public required int ItemsPerPage { get; init; }

    public required Pager Pager { get; init; }

    /// <summary>Gathered items come first, and a page never mixes categories.</summary>
    public static List<List<StashItem>> CreatePages(IEnumerable<StashItem> items, int itemsPerPage)
    {
        List<List<StashItem>> pages = [];
        // False sorts before true, which puts gathered items in front; the sort is stable, so
        // items otherwise keep the order of the stash.
        foreach (var item in items.OrderBy(item => item.Page != CraftingItemDefinition.GatheredPage))
        {
            // Only the last page can grow. With 8 per page, 10 gathered items and then 3 of one
            // other category give pages of 8, 2 and 3.
            if (pages is [.., var last] && last.Count < itemsPerPage && last[0].Page == item.Page)
            {
                last.Add(item);
            }
            else
            {
                pages.Add([item]);
            }
        }

        return pages;
    }

    /// <summary>The first page's tiles, which are made only once the screen is set up; the copies are only looked at.</summary>
    internal IEnumerable<Sprite> ArtOnOpening(CraftingFeature craftingFeature) =>
        CreatePages(craftingFeature.StashItems, ItemsPerPage).FirstOrDefault() is { } page
            ? page.SelectMany(item =>
            {
                var tile = CraftingStashItemTemplate.Build().Require<CraftingStashItem>();
                tile.Dress(item);
                return Sprite.ShownIn(tile.Owner);
            })
            : [];

    /// <summary>
    /// To be called once, as CraftingScreen ensures: a further call would add a second handler to
    /// the pager.
    /// </summary>
    public void Setup(CraftingFeature craftingFeature, CraftingStationSelectionManager selection)
    {
        var pages = CreatePages(craftingFeature.StashItems, ItemsPerPage);
        Pager.Setup(pages.Count);
        Pager.Turned += UpdatePageItems;
        UpdatePageItems();

        void UpdatePageItems()
        {
            CraftingStashItemsParent.DestroyChildren();
            // An empty stash has no page to look up, and the fallback then leaves the parent
            // without tiles.
            foreach (var item in pages.ElementAtOrDefault(Pager.Current) ?? [])
            {
                CraftingStashItemTemplate.Instantiate(CraftingStashItemsParent).Setup(item, craftingFeature, selection);
            }
        }
    }
}
