/*
 * Starts a camera shake on entering and reports done at the first update.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class ShakeVillageCameraAction : GenericBehaviourAction
{
    public float Intensity { get; init; }

    /// <summary>Seconds; the behaviour does not wait for them.</summary>
    public float Duration { get; init; }

    /// <summary>
    /// With no village the shake is skipped, and the action still succeeds.
    /// </summary>
    public override void EnterAction(BaseBehaviour behaviour) => Village.Instance?.VillageCamera.ShakeCamera(Intensity, Duration);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Done();
}
