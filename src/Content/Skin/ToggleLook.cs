using Engine.UI;

namespace Content.Skin;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
internal sealed class ToggleLook(Toggle toggle, SceneObject whenOn, SceneObject? whenOff) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        whenOn.IsActive = toggle.IsOn;
        whenOff?.IsActive = !toggle.IsOn;
    }
}
