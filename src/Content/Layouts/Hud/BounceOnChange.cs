/*
 * Compares the label's text with the last one seen on each late update and runs a short scale
 * curve on the target when they differ.
 */
using Engine.UI;

namespace Content.Layouts.Hud;

/// <summary>Makes something swell for a moment whenever a label's text changes.</summary>
internal sealed class BounceOnChange(Label label, SceneObject target, float swell = 0.35f) : Component
{
    private const float Seconds = 0.35f;

    private string? _text;
    private float _secondsLeft;

    protected override void OnLateUpdate()
    {
        if (label.Text != _text)
        {
            // The first text seen only sets the baseline and causes no swell.
            _secondsLeft = _text is null ? 0 : Seconds;
            _text = label.Text;
        }

        if (_secondsLeft > 0)
        {
            _secondsLeft = MathF.Max(0, _secondsLeft - Clock.UnscaledDelta);
            // The sine is 0 at both ends, so the scale finishes at exactly 1; halfway it peaks at
            // 1.35 by default.
            target.LocalScale = new(1 + (swell * MathF.Sin(MathF.PI * _secondsLeft / Seconds)));
        }
    }
}
