using Engine.Graphics;
using Engine.UI;

namespace Screens.Tech;

/// <summary>The panel within the technology screen that explains a level, or asks whether to buy it.</summary>
public sealed class TechInfoPopup : Component
{
    private Action? _onAccept;

    public required Label TextTitle { get; init; }

    public required Label TextMessage { get; init; }

    public required Image TechFillImage { get; init; }

    public required Label Button1Text { get; init; }

    /// <summary>The purchase button.</summary>
    public required SceneObject Button2 { get; init; }

    public void Show(string title, string description, Sprite? image) => Present(title, description, image, onAccept: null);

    public void ShowPurchase(string title, string description, Sprite? image, Action onAccept) =>
        Present(title, description, image, onAccept);

    public void Show() => Owner.IsActive = true;

    public void Hide() => Owner.IsActive = false;

    public void HandleButtonPressed() => Hide();

    public void HandlePurchaseButton()
    {
        // Hidden first: a purchase with tech points shows its own message on this panel before the callback returns.
        var onAccept = _onAccept;
        Hide();
        onAccept?.Invoke();
    }

    protected override void OnCreate() => Hide();

    private void Present(string title, string description, Sprite? image, Action? onAccept)
    {
        _onAccept = onAccept;
        TextTitle.Text = title;
        TextMessage.Text = description;
        Button2.IsActive = onAccept is not null;
        Button1Text.Text = (onAccept is null ? "tech_ok_button" : "tech_cancel_button").Localize();
        TechFillImage.Sprite = image;
        TechFillImage.SetNativeSize();
        Show();
    }
}
