/*
 * Changes one resource of the village by a fixed amount, and fails when the village or the
 * resource is missing, so a graph can react.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class ModifyResourceAction : GenericBehaviourAction
{
    public required VillageResourceType ResourceType { get; init; }

    public required int Amount { get; init; }

    public override string Name => $"{PrettyName} ({ResourceType} by {Amount})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour) =>
        DoneIf(Village.Instance?.ResourceManager.GetResource(ResourceType)?.ModifyAmount(Amount) is not null);
}
