/*
 * Shows a title, a description and an icon in a popup; Display loads the template, creates the
 * popup and leaves the rest to Setup.
 */
using Engine.Graphics;
using Engine.UI;

namespace Screens.Rewards;

public sealed class PotionUsedPopup : AbstractScreen
{
    public required Label TitleText { get; init; }

    public required Label DescText { get; init; }

    public required Image PotionIconImage { get; init; }

    public static async Task<PotionUsedPopup> Display(string title, string description, Sprite? icon)
    {
        var popup = ScreenManager.Instantiate<PotionUsedPopup>(await Assets.LoadAsync<Template>(nameof(PotionUsedPopup)));
        popup.Setup(title, description, icon);
        return popup;
    }

    /// <summary>
    /// Opens the screen as well as filling it, so a caller of Display must not open it again.
    /// </summary>
    public void Setup(string title, string description, Sprite? icon)
    {
        ScreenManager.OpenScreen(this);
        TitleText.Text = title;
        DescText.Text = description;
        PotionIconImage.KeepsAspect = true;
        PotionIconImage.Sprite = icon;
    }
}
