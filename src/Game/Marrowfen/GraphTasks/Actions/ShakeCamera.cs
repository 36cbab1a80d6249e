/*
 * Starts a camera shake and ends in the same step without waiting out its duration, reporting
 * false if no village is open.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ShakeCamera : ActionTask
{
    public float Intensity { get; init; }

    public float Duration { get; init; }

    protected override void OnEnter()
    {
        Village.Instance?.VillageCamera.ShakeCamera(Intensity, Duration);
        End(Village.Instance is not null);
    }
}
