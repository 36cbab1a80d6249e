using Marrowfen.Features.Collections;
using Screens.Kit;

namespace Screens.Collections;

/// <summary>A page for each collection of the island that has been revealed; an empty page when none has.</summary>
public sealed class CollectionScreen : AbstractScreen
{
    private List<string> _collectionIds = [];
    private CollectionFeature _collectionFeature = null!;

    public required CollectionGroup CollectionGroup { get; init; }

    public required Pager Pager { get; init; }

    public void ShowCollections(CollectionFeature collectionFeature)
    {
        _collectionFeature = collectionFeature;
        _collectionIds = CollectionRepo.Instance?.GetCollectionPages(includeLocked: false) ?? [];

        // The button's badge counts new pages, so the screen opens on the first of them: the number is explained at once.
        var firstNew = _collectionIds.FindIndex(collectionFeature.IsCollectionNew);
        Pager.Setup(_collectionIds.Count, firstNew >= 0 ? firstNew : Pager.Current);
        UpdateCollections();
    }

    protected override void OnCreate() => Pager.Turned += UpdateCollections;

    private void UpdateCollections() =>
        CollectionGroup.SetupCollection(_collectionIds.ElementAtOrDefault(Pager.Current) ?? "", _collectionFeature);
}
