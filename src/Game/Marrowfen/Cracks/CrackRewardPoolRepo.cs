using Marrowfen.Features.Collections;

namespace Marrowfen.Cracks;

/// <summary>What the cracks of the village scene may hold.</summary>
public sealed class CrackRewardPoolRepo : SceneRepository<CrackRewardPoolRepo>
{
    private bool _collectionRewardOnly;

    public IReadOnlyList<CrackRewardPoolItem> Pool { get; init; } = [];

    public List<CrackRewardPoolItem> GetAvailableRewards()
    {
        var village = Village.Instance!;
        // Whole days of the player clock; a clock far beyond any play reads as the last day there is, not as an overflow.
        var day = (int)(Player.Instance.Time.GetTime() / TimeSettings.SecondsPerDay);
        var collections = village.Features.GetFeature<CollectionFeature>(FeatureType.Collection);
        return [.. Pool.Where(item =>
            item.Weight != 0
            && day >= item.Day
            && (item.TriggerRequired == "" || village.StatisticsManager.HasTrigger(item.TriggerRequired))
            && (item.CollectibleRequired == "" || IsCollected(item.CollectibleRequired))
            && (item.RewardType == CrackRewardType.Collectible
                ? collections is { IsAvailable: true } && !IsCollected(item.RewardId)
                : !_collectionRewardOnly))];

        bool IsCollected(string id) =>
            id.Split(':') is [var group, var item, ..] && collections?.IsCollected(group, item) == true;
    }

    public void ToggleCollectionRewardOnly() => _collectionRewardOnly = !_collectionRewardOnly;
}
