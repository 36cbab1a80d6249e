/*
 * Shows a plain line of text about an interactive object. An object without an ObserveString gives
 * an empty line, for which IsDisplayValid is false.
 */
using Engine.UI;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.UI.StatusPanels;

public sealed class DefaultStatusPanel : Component, IStatusPanel
{
    public required Label StatusText { get; init; }

    public bool IsDisplayValid => !string.IsNullOrEmpty(StatusText.Text);

    public void Show() => Owner.IsActive = true;

    public void Hide() => Owner.IsActive = false;

    public void UpdatePanel(IInteractiveObject interactiveObject) => UpdatePanel(interactiveObject.ObserveString ?? "");

    public void UpdatePanel(string text) => StatusText.Text = text;
}
