using Engine.Graphics;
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
        Pager.Setup(_collectionIds.Count, Pager.Current);
        UpdateCollections();
    }

    protected internal override Task Prepare() => Sprite.Ready(ArtOnOpening());

    /// <summary>
    /// The pieces of the page that the set-up turns to first, read as it will read them; a collection revealed while the
    /// screen waits is drawn on its first frame instead.
    /// </summary>
    internal IEnumerable<Sprite> ArtOnOpening()
    {
        if (CollectionRepo.Instance is not { } repo || Village.Instance is null)
        {
            return [];
        }

        var first = repo.GetCollectionPages(includeLocked: false).ElementAtOrDefault(Pager.Current) ?? "";
        return repo.GetCollectionGroup(first)?.Items.Select(item => item.IconSprite).OfType<Sprite>() ?? [];
    }

    protected override void OnCreate() => Pager.Turned += UpdateCollections;

    private void UpdateCollections() =>
        CollectionGroup.SetupCollection(_collectionIds.ElementAtOrDefault(Pager.Current) ?? "", _collectionFeature);
}
