/*
 * Changes one resource by a fixed amount and is done even when the village or the resource is
 * missing, so a graph cannot tell the difference.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Adds a find to the village's stock.</summary>
public sealed class AddResourceAction : GenericBehaviourAction
{
    public required VillageResourceType Resource { get; init; }

    public required int Amount { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        Village.Instance?.ResourceManager.GetResource(Resource)?.ModifyAmount(Amount);
        return Done();
    }
}
