/*
 * Fills the page for one collection and shows the details of the piece picked on it.
 * SetupCollection joins the collection's definitions with the player's finds, makes an item for
 * each piece and works out the progress. The items report taps back through SelectItem, which
 * rewrites the selection texts.
 */
using Engine.UI;
using Marrowfen.Features.Collections;
using Screens.Kit;

namespace Screens.Collections;

/// <summary>The page of one collection. Looking at it is what stops it being new.</summary>
public sealed class CollectionGroup : Component
{
    public required Template<CollectionItem> CollectionItemTemplate { get; init; }

    public required SceneObject CollectionItemsRoot { get; init; }

    /// <summary>Shows the term "Collections/" followed by the collection's id.</summary>
    public required Label Title { get; init; }

    public required Label SelectionTitle { get; init; }

    public required Label SelectionDescription { get; init; }

    public required Label ProgressText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public string Id { get; private set; } = "";

    public void SetupCollection(string id, CollectionFeature collectionFeature)
    {
        Id = id;
        var group = CollectionRepo.Instance?.GetCollectionGroup(id);
        // An unknown id gives an empty page with no title and a progress of 0/0.
        var items = group?.Items ?? [];
        Title.Text = group is null ? "" : $"Collections/{id}".Localize();
        // Clears the items of an earlier set-up, which would otherwise stay beside the new ones.
        CollectionItemsRoot.DestroyChildren();
        foreach (var item in items)
        {
            CollectionItemTemplate.Instantiate(CollectionItemsRoot)
                .SetupItem(this, collectionFeature.GetCollectionItem(id, item.Id), item);
        }

        var collected = items.Count(item => collectionFeature.IsCollected(id, item.Id));
        // Three of eight pieces give 0.375. The test for zero also covers an empty collection,
        // where the division would be 0 / 0.
        ProgressBar.Percent = collected == 0 ? 0 : (float)collected / items.Count;
        ProgressText.Text = $"{collected}/{items.Count}";
        SelectItem(null);
        if (collectionFeature.IsCollectionNew(id))
        {
            collectionFeature.SetCollectionDiscovered(id);
        }

        Village.Current.UpdateCollectionCount();
    }

    /// <summary>
    /// Null clears the title and puts a hint in place of the description; a tap on an unfound
    /// piece, or a second tap on a selected one, sends it.
    /// </summary>
    public void SelectItem(CollectionItem? item)
    {
        Log.Info(item is null ? "Deselected item" : $"Selected item: {item.Owner.Name}");
        SelectionTitle.Text = item?.Definition.DisplayName ?? "";
        SelectionDescription.Text = item?.Definition.Description ?? "CollectionItems/CollectionScreen_Unselected".Localize();
    }
}
