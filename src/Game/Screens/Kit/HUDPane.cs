using Engine.Tweening;
using Engine.UI;

namespace Screens.Kit;

/// <summary>A strip of interface that slides between its authored place and a hiding place.</summary>
public sealed class HUDPane : Component
{
    private Vector2? _showPosition;
    private bool? _isShowing;
    private Tween? _tweener;

    /// <summary>Raised when a slide in arrives; a slide that is reversed on its way raises nothing.</summary>
    public event Action? OnFullyShown;

    public event Action? OnFullyHidden;

    /// <summary>The hiding place, in canvas units from the authored one.</summary>
    public required Vector2 RelativeHidePosition { get; init; }

    /// <summary>Seconds that one slide takes.</summary>
    public float MoveDuration { get; init; } = 0.3f;

    public bool HideByDefault { get; init; }

    /// <summary>The last command given, whether or not its slide has arrived.</summary>
    public bool IsShowing => _isShowing ?? !HideByDefault;

    public bool IsSliding => _tweener is { IsRunning: true };

    public void Show() => Slide(show: true);

    public void Hide() => Slide(show: false);

    protected override void OnStart() => TakeUpPosition();

    // Also run by the first command, which may come in the very frame the pane is activated.
    private Vector2 TakeUpPosition()
    {
        if (_showPosition is null)
        {
            _showPosition = Owner.Rect().AnchoredPosition;
            Owner.Rect().AnchoredPosition += HideByDefault ? RelativeHidePosition : Vector2.Zero;
        }

        return _showPosition.Value;
    }

    private void Slide(bool show)
    {
        if (show == IsShowing)
        {
            return;
        }

        _isShowing = show;
        var rect = Owner.Rect();
        var target = TakeUpPosition() + (show ? Vector2.Zero : RelativeHidePosition);
        _tweener?.Kill();
        _tweener = Tweens.Value(
            this, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, target, MoveDuration)
            .Eased(Ease.InOutSine)
            .OnComplete(() => (show ? OnFullyShown : OnFullyHidden)?.Invoke());
    }
}
