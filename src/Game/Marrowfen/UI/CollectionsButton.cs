/*
 * Opens the collections feature of the current village, or a coming-soon screen in the one village
 * set apart by id. The badge starts at zero and takes its number from SetCollectionCount.
 */
using Marrowfen.Features.Collections;
using Screens;
using Screens.Collections;
using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>Opens the collections. Its badge counts those that have been revealed but not yet looked at.</summary>
public sealed class CollectionsButton : Component
{
    private const string VillageWithoutCollections = "Village3";

    public ScreenReference<CollectionScreenComingSoon> ScreenComingSoon { get; init; } = new();

    public required CountBadge Badge { get; init; }

    public void SetCollectionCount(int count) => Badge.Show(count);

    public void OnButtonSelected()
    {
        if (Village.Current.VillageId == VillageWithoutCollections)
        {
            ScreenComingSoon.Open().Forget();
        }
        else
        {
            // A village without the feature makes the tap do nothing.
            Village.Current.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.Launch();
        }
    }

    /// <summary>
    /// Runs at every enabling, so the badge reads zero until a count is next set.
    /// </summary>
    protected override void OnEnable() => Badge.Show(0);

    protected override void OnStart() => Village.Instance?.UpdateCollectionCount();
}
