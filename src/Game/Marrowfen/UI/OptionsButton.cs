/*
 * Opens the options menu, and sets it up once the screen is there.
 */
using Screens;
using Screens.Options;

namespace Marrowfen.UI;

public sealed class OptionsButton : Component
{
    public ScreenReference<OptionMenu> OptionMenuRef { get; init; } = new();

    public async Task OnButtonSelected() => (await OptionMenuRef.Open()).Setup();
}
