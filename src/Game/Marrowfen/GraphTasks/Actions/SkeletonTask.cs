using Engine.Skeletons;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

/// <summary>
/// Plays on a skeleton. While the village loads it waits and then shows only how things end, so that a one-off
/// animation is not replayed at every load.
/// </summary>
public abstract class SkeletonTask : ActionTask
{
    public required Parameter<SkeletonRenderer> SkeletonAnimation { get; init; }

    public int TrackIndex { get; init; }

    protected SkeletonRenderer Renderer => Read(SkeletonAnimation)!;

    protected abstract void Apply();

    protected abstract void ShowEndState();

    /// <summary>No clip hides the skeleton.</summary>
    protected void Show(string? clip, bool loop)
    {
        Renderer.Owner.IsActive = !string.IsNullOrEmpty(clip);
        if (!string.IsNullOrEmpty(clip))
        {
            Renderer.Skeleton.Play(TrackIndex, clip, loop);
        }
    }

    protected override void OnEnter()
    {
        if (InstantTask.IsVillageSettled)
        {
            Apply();
            End();
        }
    }

    protected sealed override void OnUpdate()
    {
        if (InstantTask.IsVillageSettled)
        {
            ShowEndState();
            End();
        }
    }
}
