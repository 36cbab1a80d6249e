using Engine.Input;
using Marrowfen.GodPowers;
using Screens;
using Screens.Kit;

namespace Marrowfen.UI;

/// <summary>The interface over a village. Its panes make way for an overlay, and return once that has fully gone.</summary>
public sealed class HUD : Singleton<HUD>
{
    /// <summary>Raised before the panes are hidden, so they end up hidden whatever a listener asks of them.</summary>
    public static event Action? OnShowGodPowerOverlay;

    public static event Action? OnShowLetterboxOverlay;

    public required IReadOnlyList<HUDPane> Panes { get; init; }

    public required GodPowerOverlay GodPowerOverlay { get; init; }

    public required LetterboxEffectOverlay LetterboxEffectOverlay { get; init; }

    /// <summary>Swallows every click while it is active.</summary>
    public required SceneObject InputLock { get; init; }

    public void ShowPanes()
    {
        foreach (var pane in Panes)
        {
            pane.Show();
        }
    }

    public void HidePanes()
    {
        foreach (var pane in Panes)
        {
            pane.Hide();
        }
    }

    public void ShowGodPowerOverlay(GodPowerDefinition godPowerDefinition)
    {
        GodPowerOverlay.Show(godPowerDefinition);
        OnShowGodPowerOverlay?.Invoke();
        HidePanes();
    }

    public void ShowLetterboxOverlay(bool lockInput)
    {
        HidePanes();
        InputLock.IsActive |= lockInput;
        LetterboxEffectOverlay.Show();
        OnShowLetterboxOverlay?.Invoke();
    }

    public void HideLetterboxOverlay()
    {
        if (LetterboxEffectOverlay.Owner.IsActive)
        {
            LetterboxEffectOverlay.Hide();
        }

        InputLock.IsActive = false;
    }

    // Escape is the back button. A screen takes it first; else the topmost of the HUD's own sheets, and that one only,
    // for each closes by showing the panes again and would bring what lies under it back into reach in the same frame.
    protected override void OnUpdate()
    {
        if (!Controls.WasPressed(Key.Escape) || ScreenManager.AnyScreensOpen)
        {
            return;
        }

        if (GodPowerOverlay.IsAiming)
        {
            GodPowerOverlay.Hide();
        }
        else if (GodPowersPanel.Existing is { Pane.IsShowing: true } powers)
        {
            powers.Hide();
        }
        else if (Owner.GetInChildren<TutorialPane>() is { IsInView: true } card)
        {
            card.Close();
        }
    }

    protected override void OnStart()
    {
        GodPowerOverlay.Hide();
        GodPowerOverlay.OnHide += HandleOverlayGone;
        LetterboxEffectOverlay.Hide();
        LetterboxEffectOverlay.OnHide += HandleOverlayGone;
        InputLock.IsActive = false;
    }

    // The storm may clear while a power is being aimed, and then both overlays are up.
    private void HandleOverlayGone()
    {
        if (!GodPowerOverlay.Owner.IsActive && !LetterboxEffectOverlay.Owner.IsActive)
        {
            ShowPanes();
        }
    }
}
