/*
 * Compares whether a collection item has been collected with a wanted value, which is false by
 * default, so an unconfigured check passes for an uncollected item.
 */
using Marrowfen.Features.Collections;

namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckCollectionItemAgainstBool() : VillageCheck(false)
{
    public required CollectionItemDefinition ItemDef { get; init; }

    public override string Info => $"{ItemDef} {ValueB}";

    protected override bool? Ask(Village village) =>
        village.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.IsCollected(ItemDef.Page, ItemDef.Id);
}
