/*
 * Keeps at most one panel active and slides the window between an open and a closed position. A
 * new selection, or a change reported by the selected object, leads to Refresh, which picks the
 * panel, fills it and opens the window only if that panel has something to show. A god's thought
 * takes another path: it clears the selection, writes its text into DefaultPanel and orders the
 * window closed after the thought's own number of seconds.
 */
using Engine.Tweening;
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.GameEvents;
using Marrowfen.UI.StatusPanels;

namespace Marrowfen.UI;

/// <summary>The strip at the bottom of the view that tells of the selected thing, or carries a thought of the god's.</summary>
public sealed class StatusWindow : Component
{
    private const float ClosedDrop = 200;
    private const float SlideSeconds = 0.5f;

    private Vector2 _openPosition;
    private IInteractiveObject? _interactiveObject;
    private IStatusPanel? _currentPanel;
    private Tween? _tweener;

    /// <summary>Raised at the start of the slide.</summary>
    public event Action? OnOpened;

    /// <inheritdoc cref="OnOpened"/>
    public event Action? OnClosed;

    public required DefaultStatusPanel DefaultPanel { get; init; }

    public required RepairableStatusPanel RepairablePanel { get; init; }

    public required CraftingResourceStatusPanel CraftingResourcePanel { get; init; }

    public required VovevodurGeneratorStatusPanel VovevodurGeneratorPanel { get; init; }

    /// <summary>Whether the last slide ordered was up.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Derived from the open position: an open Y of 0 gives a closed Y of -200.
    /// </summary>
    private Vector2 ClosedPosition => _openPosition - new Vector2(0, ClosedDrop);

    protected override void OnStart()
    {
        // The position set in the layout is the open one, so it must be read before the next line
        // moves the window.
        _openPosition = Owner.Rect().AnchoredPosition;
        Owner.Rect().AnchoredPosition = ClosedPosition;
        IStatusPanel[] panels = [DefaultPanel, RepairablePanel, CraftingResourcePanel, VovevodurGeneratorPanel];
        foreach (var panel in panels)
        {
            panel.Hide();
        }

        Village.Current.SelectionManager.OnSelectionChanged += HandleSelectionChanged;
        GameEventManager.Instance.Subscribe<GodPowerThoughtEvent>(HandleGodThought);
    }

    protected override void OnDestroy()
    {
        _interactiveObject?.OnObserveStringChanged -= Refresh;
        Village.Instance?.SelectionManager.OnSelectionChanged -= HandleSelectionChanged;
        GameEventManager.Existing?.Unsubscribe<GodPowerThoughtEvent>(HandleGodThought);
    }

    private void HandleSelectionChanged(IInteractiveObject? selected)
    {
        // The subscription moves with the selection; otherwise objects selected earlier would go
        // on refreshing the window.
        _interactiveObject?.OnObserveStringChanged -= Refresh;
        _interactiveObject = selected;
        _interactiveObject?.OnObserveStringChanged += Refresh;
        Refresh();
    }

    // The panel is chosen anew, so that a site which is finished while selected does not stay at "100%".
    private void Refresh()
    {
        SwitchTo(_interactiveObject is null ? null : PanelFor(_interactiveObject));
        // A panel is current here only if an object is selected, so the argument is not null.
        _currentPanel?.UpdatePanel(_interactiveObject!);
        Slide(open: _currentPanel is { IsDisplayValid: true });
    }

    /// <summary>
    /// The order of the cases decides: a thing with a Repairable never reaches the later ones, even
    /// if it is also a generator. With its conditions met, a site at 0.5 gets RepairablePanel, and
    /// at 1 DefaultPanel.
    /// </summary>
    private IStatusPanel PanelFor(IInteractiveObject selected) => (selected as InteractiveObject)?.Owner switch
    {
        null => DefaultPanel,
        var thing when thing.Get<Repairable>() is { } site =>
            site is { AreRepairableConditionsMet: true, PercentRepaired: < 1 } ? RepairablePanel : DefaultPanel,
        var thing when thing.Has<Regenerative>() => CraftingResourcePanel,
        var thing when thing.Has<VovevodurGenerator>() => VovevodurGeneratorPanel,
        _ => DefaultPanel,
    };

    /// <summary>
    /// A panel that is already current is left alone, so a refresh does not hide and show it again.
    /// </summary>
    private void SwitchTo(IStatusPanel? panel)
    {
        if (panel != _currentPanel)
        {
            _currentPanel?.Hide();
            _currentPanel = panel;
            panel?.Show();
        }
    }

    private void HandleGodThought(GodPowerThoughtEvent thought)
    {
        // This comes before the thought is put up, because HandleSelectionChanged with null takes
        // the current panel away and closes the window.
        Village.Current.SelectionManager.SetSelected(null);
        SwitchTo(DefaultPanel);
        DefaultPanel.UpdatePanel(thought.GodThought);
        Slide(DefaultPanel.IsDisplayValid);

        // Nothing cancels this: it closes the window whatever is shown by then.
        Tweens.After(this, thought.Seconds, () => Slide(open: false));
    }

    private void Slide(bool open)
    {
        // Only a change of direction starts a slide and raises an event, so repeated refreshes of
        // an open window do neither.
        if (open == IsOpen)
        {
            return;
        }

        IsOpen = open;
        var (rect, target) = (Owner.Rect(), open ? _openPosition : ClosedPosition);
        // An unfinished slide is stopped first, or two tweens would write the same position.
        _tweener?.Kill();
        _tweener =
            Tweens.Value(this, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, target, SlideSeconds);
        (open ? OnOpened : OnClosed)?.Invoke();
    }
}
