using Engine.Skeletons;
using Engine.UI;
using Screens.Kit;

namespace Screens.SceneLoading;

/// <summary>The cover over a scene change, with a tip to read meanwhile.</summary>
public sealed class TransitionScreen : AbstractScreen
{
    public const string StartClip = "TransitionStart";
    public const string LoopClip = "TransitionLoop";
    public const string EndClip = "TransitionEnd";

    private bool _animStart;
    private bool _animEnd;
    private Action? _onClipCompleted;

    public Label? LoadingProgress { get; init; }

    public ProgressBar? ProgressBar { get; init; }

    public required HUDPane LoadingTipPane { get; init; }

    public required Label LoadingTipText { get; init; }

    /// <summary>How many "LoadingTip_" terms there are, counted from 0.</summary>
    public required int LoadingTipCount { get; init; }

    public required SkeletonGraphic SkeletonGraphic { get; init; }

    /// <summary>Runs an action once, when the next cover has just become complete.</summary>
    public static void RegisterTransitionLoopOneShot(Action action) => SceneLoader.Instance.OnTransitionLoopOneShots += action;

    /// <summary>True until the cover is up and has been through its loop once.</summary>
    public bool AnimationStartPlaying() => _animStart;

    public bool AnimationEndPlaying() => _animEnd;

    public void StartAnim()
    {
        _animStart = true;
        PlayOnce(StartClip, HandleCovered);
        LoadingTipText.Text = $"LoadingTip_{Rng.Range(0, LoadingTipCount)}".Localize();
    }

    public void EndAnim()
    {
        _animEnd = true;
        LoadingTipPane.Hide();
        PlayOnce(EndClip, () => _animEnd = false);
    }

    public void SetData(float percent, string step)
    {
        ProgressBar?.Percent = percent;
        LoadingProgress?.Text = step;
    }

    /// <summary>The scene change waits on this cover, so the back button must not take it away.</summary>
    public override void Cancel()
    {
    }

    protected override void OnCreate() => SkeletonGraphic.Skeleton.Completed += entry =>
    {
        if (!entry.Loop && _onClipCompleted is { } next)
        {
            _onClipCompleted = null;
            next();
        }
    };

    private void HandleCovered()
    {
        LoadingTipPane.Show();
        PlayOnce(LoopClip, () =>
        {
            _animStart = false;
            SkeletonGraphic.Skeleton.Play(0, LoopClip, loop: true);
        });
        SceneLoader.Instance.RunTransitionLoopOneShots();
    }

    private void PlayOnce(string clip, Action then)
    {
        SkeletonGraphic.Skeleton.Play(0, clip, loop: false);
        _onClipCompleted = then;
    }
}
