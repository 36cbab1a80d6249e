using Engine.Graphics;
using Engine.UI;

namespace Content.Skin;

/// <summary>A control swells and shines under the pointer, sinks while pressed, and turns grey when it is switched off.</summary>
internal sealed class ControlLook(Control control, Image? face, CanvasGroup group, Sprite? disabledFace) : Component
{
    private const float StepsPerSecond = 14;
    private const float SwellUnits = 5;

    private static readonly Color DisabledTint = new(0.82f, 0.8f, 0.78f);
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    private Sprite? _enabledFace;
    private bool _looksEnabled = true;

    // From -1, pressed, to 1, hovered.
    private float _lift;
    private float _scale = 1;

    protected override void OnLateUpdate()
    {
        var wanted = control.IsPressed ? -1 : control.IsHovered && control.CanInteract ? 1 : 0;
        if (_lift != wanted || _looksEnabled != control.Interactable)
        {
            Show(Maths.MoveTowards(_lift, wanted, StepsPerSecond * Clock.UnscaledDelta));
        }
    }

    protected override void OnDisable() => Show(0);

    private void Show(float lift)
    {
        if (_looksEnabled != control.Interactable && face is not null && disabledFace is not null)
        {
            (face.Sprite, _enabledFace) = control.Interactable ? (_enabledFace, null) : (disabledFace, face.Sprite);
        }

        (_lift, _looksEnabled) = (lift, control.Interactable);
        group.Tint = _looksEnabled ? Color.Lerp(Color.White, PressedTint, -lift) : DisabledTint;
        face?.Shine = MathF.Max(0, lift) * 0.1f;

        // By a few units whatever its size, and on top of any scale the game has given it.
        var scale = 1 + (lift * SwellUnits / MathF.Max(60, MathF.Max(control.UiRect.Width, control.UiRect.Height)));
        Owner.LocalScale *= scale / _scale;
        _scale = scale;
    }
}
