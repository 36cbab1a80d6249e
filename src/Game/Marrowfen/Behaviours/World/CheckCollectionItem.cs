/*
 * Looks an item up by page and id in the village's collection and branches on whether its state is
 * the wanted one. Without a village or a collection feature it fails too.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Features.Collections;

namespace Marrowfen.Behaviours.World;

/// <summary>Fails for an item that has no record yet; a state graph's condition does not.</summary>
public sealed class CheckCollectionItem : BranchedBehaviourAction
{
    public required CollectionItemDefinition CollectionItem { get; init; }

    /// <summary>
    /// The state asked for, not the answer: when false, an item not yet collected leaves through
    /// the true port.
    /// </summary>
    public bool HasItem { get; init; }

    public override string Name => $"Check Collection Item {CollectionItem.Name} {HasItem}";

    public override IReadOnlyList<string> SlotNames => Ports.TrueFalse;

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var collection = Village.Instance?.Features.GetFeature<CollectionFeature>(FeatureType.Collection);
        return collection?.GetCollectionItem(CollectionItem.Page, CollectionItem.Id) is { } record
            ? Branch(record.IsCollected == HasItem)
            : ActionResult.Failed;
    }
}
