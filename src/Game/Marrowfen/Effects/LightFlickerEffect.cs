using Engine.Graphics;

namespace Marrowfen.Effects;

/// <summary>Makes the light on its object flicker like a flame, and puts it out by day.</summary>
public sealed class LightFlickerEffect : Component
{
    private Light2D? _light;
    private float _nextFlickerTime;

    public float MinIntensity { get; set; } = 0.5f;

    public float MaxIntensity { get; set; } = 1.5f;

    /// <summary>Seconds between changes.</summary>
    public float FlickerFrequency { get; init; } = 0.1f;

    protected override void OnStart() => _light = Owner.Get<Light2D>();

    protected override void OnUpdate()
    {
        if (_light is null || Clock.Time <= _nextFlickerTime)
        {
            return;
        }

        _nextFlickerTime = Clock.Time + FlickerFrequency;
        var dayTime = (float)(Village.Instance.OrNull()?.Weather.DayTime ?? 0);
        var daylight = 1 - MathF.Cos(MathF.Tau * Maths.Clamp01(Helper.Smooth01(dayTime, 1.1f)));

        // The daylight is taken off at every step, not once, which is what puts flames out around noon.
        var eased = Maths.Lerp(_light.Intensity, Rng.Range(MinIntensity, MaxIntensity), 0.25f);
        _light.Intensity = MathF.Max(0, eased - (0.2f * daylight));
    }
}
