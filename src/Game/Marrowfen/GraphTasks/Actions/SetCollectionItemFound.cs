/*
 * Records a collection item, located by page and id, as found or not.
 */
using Marrowfen.Features.Collections;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetCollectionItemFound : InstantTask
{
    public required CollectionItemDefinition ItemDef { get; init; }

    public bool ValueB { get; init; }

    public override string Info => $"{ItemDef} {ValueB}";

    /// <summary>
    /// Without a village or collection feature nothing is recorded, yet the task succeeds.
    /// </summary>
    protected override void Run() =>
        Village.Instance?.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.SetCollected(
            ItemDef.Page, ItemDef.Id, ValueB);
}
