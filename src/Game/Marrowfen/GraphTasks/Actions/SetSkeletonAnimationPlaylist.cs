/*
 * Plays a list of clips in order on one skeleton track: the first starts at once and the others
 * are queued behind it. If the base task skips playback or the task is interrupted, only the end
 * state is shown.
 */
namespace Marrowfen.GraphTasks.Actions;

public sealed class SetSkeletonAnimationPlaylist : SkeletonTask
{
    public IReadOnlyList<string> Animations { get; init; } = [];

    public bool LoopLastAnimation { get; init; }

    public override string Info => $"Set {SkeletonAnimation} animation playlist on track {TrackIndex}";

    protected override void Apply()
    {
        // An empty list yields a null clip, which hides the skeleton. A lone clip is also the last
        // one, so it may loop here.
        Show(Animations.FirstOrDefault(), LoopLastAnimation && Animations.Count == 1);
        for (var index = 1; index < Animations.Count; index++)
        {
            Renderer.Skeleton.Queue(TrackIndex, Animations[index], LoopLastAnimation && index == Animations.Count - 1);
        }
    }

    /// <summary>
    /// Without looping there is no lasting clip, so the end state is a hidden skeleton.
    /// </summary>
    protected override void ShowEndState() => Show(LoopLastAnimation ? Animations.LastOrDefault() : null, loop: true);

    protected override void OnStop(bool interrupted)
    {
        if (interrupted)
        {
            ShowEndState();
        }
    }
}
