using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Movement;

/// <summary>The islands have no waypoints: this succeeds at once and moves no one.</summary>
public sealed class GoToWaypointAction : GenericBehaviourAction
{
    public string TargetWaypoint { get; init; } = "";

    public override void EnterAction(BaseBehaviour behaviour) => Log.Info("EnterGoToWayPoint");

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Done();

    public override void ExitAction(BaseBehaviour behaviour) => Log.Info("ExitGoToWayPoint");
}
