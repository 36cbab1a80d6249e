/*
 * Opens the tech screen and hands the task to the caller.
 */
using Screens;
using Screens.Tech;

namespace Marrowfen.UI;

public sealed class TechCenterButton : Component
{
    public ScreenReference<TechScreen> TechScreenRef { get; init; } = new();

    public Task OnButtonSelected() => TechScreenRef.Open();
}
