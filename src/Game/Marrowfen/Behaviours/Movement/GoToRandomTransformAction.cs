using BehaviourSystem;
using Marrowfen.Effects;

namespace Marrowfen.Behaviours.Movement;

/// <summary>Walks to one of several named spots. Without thoughts of its own the last observe text stays.</summary>
public sealed class GoToRandomTransformAction : WalkAction
{
    public required IReadOnlyList<PositionData> Positions { get; init; }

    protected override void SetOff(BaseBehaviour behaviour)
    {
        if (Positions.Random() is { } spot && Walk(spot.WorldPosition, $"'{spot}'", behaviour.Partner()))
        {
            Entity.SetObserveString(Thoughts);
        }
    }
}
