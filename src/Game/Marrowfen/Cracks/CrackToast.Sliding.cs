using Engine.Tweening;
using Engine.UI;

namespace Marrowfen.Cracks;

public sealed partial class CrackToast
{
    private const float OffScreenX = 100;
    private const float SlideSeconds = 1;

    private bool _isSliding;

    /// <summary>Carries the icon and the window. At an x of 0 only the icon is on screen.</summary>
    public required UiRect AnimationTransform { get; init; }

    public required SceneObject WindowHolder { get; init; }

    public float WindowWidth { get; init; } = 400;

    /// <summary>Pulls the window out, or puts it away if it is out already.</summary>
    public void HandleIconButton()
    {
        if (WindowHolder.IsActive)
        {
            HandleOkayButton();
        }
        else if (!_isSliding)
        {
            (ExclamationPoint.IsActive, WindowHolder.IsActive) = (false, true);
            Slide(0, -WindowWidth);
        }
    }

    public void HandleOkayButton()
    {
        if (!_isSliding)
        {
            Slide(AnimationTransform.AnchoredPosition.X, OffScreenX, then: () => Owner.IsActive = false);
        }
    }

    private void Enter()
    {
        WindowHolder.IsActive = false;
        Slide(OffScreenX, 0);
    }

    // It takes over from any slide under way, so a find that arrives while the toast is leaving is not hidden with it.
    private void Slide(float from, float to, Action? then = null)
    {
        this.KillTweens();
        _isSliding = true;
        Place(0);
        Tweens.Progress(this, SlideSeconds, Place).Eased(Ease.Linear).OnComplete(() =>
        {
            _isSliding = false;
            then?.Invoke();
        });

        void Place(float t) => AnimationTransform.AnchoredPosition = new(from + ((to - from) * t * t * (3 - (2 * t))), 0);
    }
}
