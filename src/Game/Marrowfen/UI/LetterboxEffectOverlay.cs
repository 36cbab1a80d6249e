namespace Marrowfen.UI;

/// <summary>The black bars of a cinematic.</summary>
public sealed class LetterboxEffectOverlay : PaneOverlay
{
    public void Show() => ShowBars();
}
