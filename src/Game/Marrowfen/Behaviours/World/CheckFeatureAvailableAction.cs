/*
 * Branches on whether one of the village's features is both registered and available.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class CheckFeatureAvailableAction : BranchedBehaviourAction
{
    public FeatureType FeatureType { get; init; }

    public override string Name => $"Is {FeatureType} feature available?";

    public override IReadOnlyList<string> SlotNames => Ports.YesNo;

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        var feature = Village.Instance?.Features.GetFeature<IFeature>(FeatureType);
        // A missing village ends up here as well. The error is only logged: the answer is then no,
        // and the graph goes on.
        if (feature is null)
        {
            Log.Error($"Feature of type {FeatureType} not registered!");
        }

        return Branch(feature is { IsAvailable: true });
    }
}
