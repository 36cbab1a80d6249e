using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.UI.StatusPanels;

/// <summary>One of the faces of the status window.</summary>
public interface IStatusPanel
{
    /// <summary>Whether it has something to show.</summary>
    bool IsDisplayValid { get; }

    void Show();

    void Hide();

    void UpdatePanel(IInteractiveObject interactiveObject);

    void UpdatePanel(string text);
}
