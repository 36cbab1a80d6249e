using Marrowfen.GodPowers;

namespace Marrowfen.UI;

// TODO: show the chosen power, and use it where the player clicks.
public sealed class GodPowerOverlay : PaneOverlay
{
    public void Show(GodPowerDefinition godPowerDefinition) => ShowBars();
}
