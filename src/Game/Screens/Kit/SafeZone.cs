using Engine.UI;

namespace Screens.Kit;

/// <summary>Fits its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeZone : Widget
{
    public void Refresh()
    {
        var (area, screen) = (Device.SafeArea, Device.ScreenSize);
        if (screen is { X: > 0, Y: > 0 })
        {
            (UiRect.AnchorMin, UiRect.AnchorMax) = (area.Min / screen, area.Max / screen);
        }
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => Refresh();
}
