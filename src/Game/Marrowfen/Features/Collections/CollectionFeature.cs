using Screens;
using Screens.Collections;

namespace Marrowfen.Features.Collections;

/// <summary>Which collection items the village has found, and which collections are new to the player.</summary>
public sealed class CollectionFeature() : SavedFeature<CollectionManagerData>(FeatureType.Collection, "collections")
{
    /// <summary>
    /// Raised by every <see cref="SetCollected"/>, changed or not; with none for an item that has no definition.
    /// </summary>
    public event Action<CollectionItemDefinition?>? ItemCollected;

    public ScreenReference<CollectionScreen> CollectionScreenRef { get; init; } = new();

    public override void Launch() => CollectionScreenRef.OpenThen(screen => screen.ShowCollections(this));

    public CollectionItemData? GetCollectionItem(string collectionId, string itemId) =>
        Data.CollectionItems.GetValueOrDefault(collectionId)?.Find(record => record.Id == itemId);

    public bool IsCollected(string collectionId, string itemId) =>
        GetCollectionItem(collectionId, itemId) is { IsCollected: true };

    public void SetCollected(string collectionId, string itemId, bool isCollected)
    {
        var record = GetCollectionItem(collectionId, itemId);
        if (record is null)
        {
            record = new CollectionItemData { Id = itemId };
            Data.CollectionItems.TryAdd(collectionId, []);
            Data.CollectionItems[collectionId].Add(record);
        }

        if (isCollected && !record.IsCollected)
        {
            (string, object?)[] payload = [("collectionId", collectionId), ("itemId", itemId)];
            FeatureServices.Report("ZKW.COLLECTION.ITEM_COLLECTED", payload);
            FeatureServices.Report($"ZKW.COLLECTION.{itemId.ToUpperInvariant()}_COLLECTED", payload);
        }

        record.IsCollected = isCollected;
        ItemCollected?.Invoke(CollectionRepo.Instance?.GetCollectionItem(collectionId, itemId));
        SetDataModified();
    }

    /// <summary>
    /// A torn page can leave an empty list or record; it is told of and dropped, and every other record is kept, so that the
    /// finds it held can be found again. A record or id that does not read is dropped and told of, and the ones beside it are
    /// kept; a list or map saved as anything else starts empty, and the other two are kept, also where two are torn.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        TornList.Mend<CollectionManagerData>(dto, SaveKey, "CollectionItems", "CollectionsDiscovered", "NewCollections");
        base.LoadDataFromDTO(dto);
        var lost = Data.CollectionItems.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList();
        lost.ForEach(id => Data.CollectionItems.Remove(id));
        var emptied = Data.CollectionItems.Values.Sum(records => records.RemoveAll(record => record is null));
        if (lost.Count + emptied > 0)
        {
            dto.Report(SaveKey, "A collection's record is missing.");
        }
    }

    /// <summary>Their number is the badge on the collections button.</summary>
    public IReadOnlyList<string> GetNewCollections() => Data.NewCollections;

    public bool IsCollectionNew(string collectionId) => Data.NewCollections.Contains(collectionId);

    public bool IsCollectionDiscovered(string collectionId) => Data.CollectionsDiscovered.Contains(collectionId);

    public void SetCollectionNew(string collectionId)
    {
        if (!IsCollectionNew(collectionId))
        {
            Data.NewCollections.Add(collectionId);
            SetDataModified();
        }
    }

    public void SetCollectionDiscovered(string collectionId)
    {
        if (!IsCollectionDiscovered(collectionId))
        {
            Data.NewCollections.Remove(collectionId);
            Data.CollectionsDiscovered.Add(collectionId);
            SetDataModified();
        }
    }
}
