/*
 * Stamps a configured tile onto the footprint of a placed object. The footprint is looked up
 * through the definition on each update; when there is none, nothing is stamped and the action
 * fails.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Engine.Tiles;

namespace Marrowfen.Behaviours.World;

public sealed class StampFootprintAction : GenericBehaviourAction
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public required Tile TileToSet { get; init; }

    public override string Name => $"{PrettyName} ({InteractiveObjectDefinition.ID})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var footprint = InteractiveObjectDefinition.FindPart<TilemapFootprint>();
        footprint?.Stamp(TileToSet);
        return DoneIf(footprint is not null);
    }
}
