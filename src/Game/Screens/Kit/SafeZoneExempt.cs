using Engine.UI;

namespace Screens.Kit;

/// <summary>Lets a stretched rectangle inside a <see cref="SafeZone"/>, such as a backdrop, cover the whole screen.</summary>
public sealed class SafeZoneExempt : Widget
{
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate() =>
        UiRect.SetOffsets(-Device.SafeArea.Min / Canvas.Scale, (Device.ScreenSize - Device.SafeArea.Max) / Canvas.Scale);
}
