using Engine.Graphics;
using Marrowfen.Effects;
using Screens.WhileYouWereAway;

namespace Marrowfen.Weather;

/// <summary>
/// Turns world time into the look of the island. Until the tribe has earned <see cref="LoveshackUnlocked"/> it is midnight in
/// a storm and the world clock stands still.
/// </summary>
public sealed partial class WeatherController : Component
{
    private const float StormDarkness = 0.75f;

    private float[] _lightIntensities = [];
    private (float Min, float Max)[] _flickerIntensities = [];

    public required VillageCamera Camera { get; init; }

    /// <summary>Whether the storm has cleared. One of the village's objects saves it.</summary>
    public required BoolData LoveshackUnlocked { get; init; }

    /// <summary>Lights that stay dark until the storm has cleared.</summary>
    public IReadOnlyList<Light2D> OutsideLights { get; init; } = [];

    /// <inheritdoc cref="OutsideLights"/>
    public IReadOnlyList<LightFlickerEffect> OutsideFlickers { get; init; } = [];

    /// <summary>Black sprites that fade as the lights come up.</summary>
    public IReadOnlyList<SpriteRenderer> DarknessOverlays { get; init; } = [];

    public CloudLayer? Clouds { get; init; }

    /// <summary>0 is midnight and 0.5 noon. The world begins at noon.</summary>
    public double DayTime => IsLoveshackUnlocked() ? Maths.Repeat(Village.Current.GetDayCycleDay() + 0.5, 1) : 0;

    public bool IsLoveshackUnlocked() => LoveshackUnlocked.Value;

    public void SetLightIntensity(float intensity)
    {
        foreach (var (light, full) in OutsideLights.Zip(_lightIntensities))
        {
            light.Intensity = full * intensity;
        }

        foreach (var (flicker, full) in OutsideFlickers.Zip(_flickerIntensities))
        {
            (flicker.MinIntensity, flicker.MaxIntensity) = (full.Min * intensity, full.Max * intensity);
        }

        foreach (var overlay in DarknessOverlays)
        {
            overlay.Color = Color.Black.WithAlpha((1 - intensity) * StormDarkness);
            overlay.Owner.IsActive = intensity < 1;
        }
    }

    protected override void OnStart()
    {
        SetUpSunShafts();
        _lightIntensities = [.. OutsideLights.Select(light => light.Intensity)];
        _flickerIntensities = [.. OutsideFlickers.Select(flicker => (flicker.MinIntensity, flicker.MaxIntensity))];
        SetLightIntensity(0);
    }

    protected override void OnUpdate()
    {
        if (!IsUnlockAnimationPlaying)
        {
            UpdateSun((float)(WhileYouWereAwayScreen.FastForwardedDayTime ?? DayTime));
            CheckRain(Clock.Delta);
            Clouds?.Update(RainAmount);
        }
    }
}
