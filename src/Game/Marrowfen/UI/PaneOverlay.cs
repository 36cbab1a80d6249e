using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>Bars that slide in over the village. The overlay's object is active only while they show or are leaving.</summary>
public abstract class PaneOverlay : Component
{
    /// <summary>Raised when the overlay has deactivated itself.</summary>
    public event Action? OnHide;

    /// <summary>The bars, which are hidden by default.</summary>
    public required IReadOnlyList<HUDPane> Panes { get; init; }

    public virtual void Hide()
    {
        if (!Panes.All(pane => pane.IsShowing))
        {
            Deactivate();
            return;
        }

        foreach (var pane in Panes)
        {
            pane.OnFullyHidden += Deactivate;
            pane.Hide();
        }
    }

    protected void ShowBars()
    {
        StopWaitingForBars();
        Owner.IsActive = true;
        foreach (var pane in Panes)
        {
            pane.Show();
        }
    }

    private void Deactivate()
    {
        StopWaitingForBars();
        Owner.IsActive = false;
        OnHide?.Invoke();
    }

    private void StopWaitingForBars()
    {
        foreach (var pane in Panes)
        {
            pane.OnFullyHidden -= Deactivate;
        }
    }
}
