using Engine.UI;

namespace SunShaftsDemo;

/// <summary>Shows how many frames a second the demo draws, measured over about a second at a time.</summary>
public sealed class FpsCounter : Component
{
    private const double MeasuringSeconds = 1;

    private double _lastMeasurement;
    private int _frameCount;

    public required Label Text { get; init; }

    protected override void OnStart() => _lastMeasurement = Clock.RealTime;

    protected override void OnUpdate()
    {
        _frameCount++;
        var elapsed = Clock.RealTime - _lastMeasurement;
        if (elapsed >= MeasuringSeconds)
        {
            Text.Text = $"{_frameCount / elapsed:F0} fps";
            (_frameCount, _lastMeasurement) = (0, Clock.RealTime);
        }
    }
}
