namespace Marrowfen.UI;

// TODO: the heads-up display.
public sealed class HUD : Singleton<HUD>
{
    public void ShowLetterboxOverlay(bool lockInput)
    {
    }

    public void HideLetterboxOverlay()
    {
    }
}
