/*
 * Finds a placed object's tilemap footprint through its definition and clears it; without a
 * footprint nothing happens and the action fails.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class ClearFootprintAction : GenericBehaviourAction
{
    public required InteractiveObjectDefinition InteractiveObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({InteractiveObjectDefinition.ID})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var footprint = InteractiveObjectDefinition.FindPart<TilemapFootprint>();
        footprint?.Clear();
        return DoneIf(footprint is not null);
    }
}
