using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>Does not wait for the move.</summary>
public sealed class PanAndZoomCamera : ActionTask
{
    public required Parameter<SceneObject> Target { get; init; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Zoom { get; init; }

    public float Duration { get; init; }

    protected override void OnEnter()
    {
        if (Read(Target) is { } target && Village.Instance is { } village)
        {
            village.VillageCamera.PanAndZoomTo(target.Position, Zoom, Duration);
            End();
        }
        else
        {
            End(success: false);
        }
    }
}
