/*
 * Clears a single animation track of a skeleton when the state is entered.
 */
using Engine.Skeletons;
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Actions;

public sealed class ClearSkeletonAnimation : InstantTask
{
    public required Parameter<SkeletonRenderer> SkeletonAnimation { get; init; }

    public int TrackIndex { get; init; }

    public override string Info => $"Clear {SkeletonAnimation} animation track {TrackIndex}";

    protected override void Run()
    {
        if (Read(SkeletonAnimation) is { } renderer)
        {
            renderer.Skeleton.Clear(TrackIndex);
        }
        else
        {
            // A missing renderer is only logged: InstantTask ends the task with success once Run
            // returns.
            Log.Warning("No skeleton animation set on " + Owner.Name);
        }
    }
}
