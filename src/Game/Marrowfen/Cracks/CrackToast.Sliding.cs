using Engine.Tweening;
using Engine.UI;

namespace Marrowfen.Cracks;

public sealed partial class CrackToast
{
    private const float OffScreenX = 100;
    private const float SlideSeconds = 1;

    /// <summary>The window's slides arrive in <see cref="SlideSeconds"/> but hold every tap off until this is over.</summary>
    private const float WindowSlideSeconds = 2;

    private bool _isSliding;

    /// <summary>Carries the icon and the window. At an x of 0 only the icon is on screen.</summary>
    public required UiRect AnimationTransform { get; init; }

    public required SceneObject WindowHolder { get; init; }

    public float WindowWidth { get; init; } = 400;

    /// <summary>Pulls the window out, or puts it away if it is out already.</summary>
    public void HandleIconButton()
    {
        ExclamationPoint.IsActive = false;
        if (_isSliding)
        {
            return;
        }

        if (WindowHolder.IsActive)
        {
            HandleOkayButton();
        }
        else
        {
            WindowHolder.IsActive = true;
            Slide(0, -WindowWidth, WindowSlideSeconds);
        }
    }

    public void HandleOkayButton()
    {
        if (!_isSliding)
        {
            Slide(AnimationTransform.AnchoredPosition.X, OffScreenX, WindowSlideSeconds, then: () => Owner.IsActive = false);
        }
    }

    private void Enter()
    {
        WindowHolder.IsActive = false;
        Slide(OffScreenX, 0, SlideSeconds);
    }

    // It takes over from any slide under way, so a find that arrives while the toast is leaving is not hidden with it.
    private void Slide(float from, float to, float seconds, Action? then = null)
    {
        this.KillTweens();
        _isSliding = true;
        Place(0);
        Tweens.Progress(this, seconds, progress => Place(Math.Min(1, progress * seconds / SlideSeconds))).Eased(Ease.Linear)
            .OnComplete(() =>
            {
                _isSliding = false;
                then?.Invoke();
            });

        void Place(float t) => AnimationTransform.AnchoredPosition = new(from + ((to - from) * t * t * (3 - (2 * t))), 0);
    }
}
