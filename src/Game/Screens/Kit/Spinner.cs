using Engine.Tweening;

namespace Screens.Kit;

/// <summary>Turns its object clockwise, one eased turn after another.</summary>
public sealed class Spinner : Component
{
    private float _elapsed;

    /// <summary>Seconds for one turn.</summary>
    public float Duration { get; init; } = 1;

    public Ease Curve { get; init; } = Ease.InOutSine;

    protected override void OnUpdate()
    {
        Owner.LocalRotation = -360 * Curve.At(_elapsed / Duration);
        _elapsed += Clock.Delta;
        if (_elapsed + Clock.Delta > Duration)
        {
            _elapsed = 0;
        }
    }
}
