using Engine.UI;
using Marrowfen.Tutorials;

namespace Marrowfen.UI;

/// <summary>Says what the active guided step asks for, and marks the objects that it names.</summary>
public sealed class TutorialStepReminder : Component
{
    private const float IndicatorForwardOffset = 2;

    private readonly List<TutorialIndicator> _indicators = [];

    /// <summary>The reminder rides on it. They are siblings, anchored to the same bottom edge.</summary>
    public required StatusWindow StatusWindow { get; init; }

    /// <summary>From the top of the status window to the bottom of the reminder, in canvas units.</summary>
    public float OffsetFromStatusWindow { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label StatusText { get; init; }

    public required Image Icon { get; init; }

    public required Template<TutorialIndicator> SelectionTemplate { get; init; }

    protected override void OnStart()
    {
        Village.Current.TutorialStepManager.OnActiveStepChanged += Show;
        Show(Village.Current.TutorialStepManager.ActiveStep);
    }

    protected override void OnLateUpdate()
    {
        var (rect, window) = (Owner.Rect(), StatusWindow.Owner.Rect());
        var height = MathF.Max(0, window.AnchoredPosition.Y + window.Height + OffsetFromStatusWindow);
        if (height != rect.AnchoredPosition.Y)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = height };
        }
    }

    protected override void OnDestroy() => Village.Instance?.TutorialStepManager.OnActiveStepChanged -= Show;

    private void Show(TutorialStepDefinition? step)
    {
        _indicators.ForEach(indicator => indicator.Owner.Destroy());
        _indicators.Clear();
        CanvasGroup.Alpha = step is null ? 0 : 1;
        if (step is null)
        {
            return;
        }

        StatusText.Text = step.Text.Localize();
        Icon.Sprite = step.Icon;
        foreach (var target in step.InteractiveObjects.Select(definition => definition.Placed).OfType<InteractiveObject>())
        {
            // Already where it follows the object, so that its first frame is drawn there too.
            var indicator = SelectionTemplate.Instantiate(target.WorldPosition + (Vector3.UnitZ * IndicatorForwardOffset));
            indicator.Setup(target, IndicatorForwardOffset);
            _indicators.Add(indicator);
        }
    }
}
