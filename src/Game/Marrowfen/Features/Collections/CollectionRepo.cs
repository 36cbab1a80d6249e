/*
 * Finds collection definitions by walking one list in order, so the first match wins among
 * duplicate ids or triggers, and an id or trigger that no group has gives null.
 */
namespace Marrowfen.Features.Collections;

/// <summary>The collections of the village scene, in display order.</summary>
public sealed class CollectionRepo : SceneRepository<CollectionRepo>
{
    public IReadOnlyList<CollectionGroupDefinition> CollectionGroups { get; init; } = [];

    public CollectionGroupDefinition? GetCollectionGroup(string collectionId) =>
        CollectionGroups.FirstOrDefault(group => group.Id == collectionId);

    public CollectionItemDefinition? GetCollectionItem(string collectionId, string itemId) =>
        GetCollectionGroup(collectionId)?.Items.FirstOrDefault(item => item.Id == itemId);

    /// <summary>Whatever its island.</summary>
    public CollectionGroupDefinition? GetCollectionGroupForRequirement(string trigger) =>
        CollectionGroups.FirstOrDefault(group => group.Requirement == trigger);

    /// <summary>The ids of the open village's collections.</summary>
    public List<string> GetCollectionPages(bool includeLocked)
    {
        // Call this only while a village is open, since the filters below read its id and its
        // triggers.
        var village = Village.Instance!;
        // With includeLocked set, the trigger is not checked at all.
        return CollectionGroups
            .Where(group => group.Island == village.VillageId)
            .Where(group => includeLocked || group.Requirement == "" || village.StatisticsManager.HasTrigger(group.Requirement))
            .Select(group => group.Id)
            .ToList();
    }
}
