namespace Marrowfen.GraphTasks.Actions;

/// <summary>
/// The task ends as soon as it has started its animation, so a return animation replaces a one-off straight away: use a
/// playlist to show both.
/// </summary>
public sealed class SetSkeletonAnimation : SkeletonTask
{
    // Taken at the first flip of each run, so that every flip of that run faces the same way.
    private float? _scaleBeforeFlip;

    public string? AnimationName { get; init; }

    /// <summary>Turns the skeleton round from how it stood, so a second run turns it back.</summary>
    public bool FlipH { get; init; }

    public bool Loop { get; init; }

    public string? AnimationNameOnReturn { get; init; }

    public bool LoopAnimationOnReturn { get; init; }

    public override string Info => $"Set {SkeletonAnimation} animation to {AnimationName ?? "NULL"} on track {TrackIndex}";

    protected override void OnEnter()
    {
        _scaleBeforeFlip = null;
        base.OnEnter();
    }

    protected override void Apply()
    {
        Show(AnimationName, Loop);
        if (FlipH && !string.IsNullOrEmpty(AnimationName))
        {
            _scaleBeforeFlip ??= Renderer.Skeleton.ScaleX;
            Renderer.Skeleton.ScaleX = -_scaleBeforeFlip.Value;
        }
    }

    protected override void ShowEndState()
    {
        if (Loop)
        {
            Apply();
        }
        else
        {
            Show(AnimationNameOnReturn, LoopAnimationOnReturn);
        }
    }

    protected override void OnStop(bool interrupted)
    {
        if (Loop || interrupted || !string.IsNullOrEmpty(AnimationNameOnReturn))
        {
            ShowEndState();
        }
    }
}
