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

    private float[] _outsideLightsIntensities = [];
    private float[] _outsideFlickersMinIntensities = [];
    private float[] _outsideFlickersMaxIntensities = [];

    public required VillageCamera Camera { get; init; }

    /// <summary>Whether the storm has cleared. One of the village's objects saves it.</summary>
    public required BoolData LoveshackUnlocked { get; init; }

    /// <summary>Lights that stay dark until the storm has cleared.</summary>
    public IReadOnlyList<Light2D> OutsideLights { get; init; } = [];

    /// <inheritdoc cref="OutsideLights"/>
    public IReadOnlyList<LightFlickerEffect> OutsideFlickers { get; init; } = [];

    /// <summary>Black sprites that fade as the lights come up.</summary>
    public IReadOnlyList<SpriteRenderer> DarknessOverlay { get; init; } = [];

    public CloudLayer? Clouds { get; init; }

    /// <summary>0 is midnight and 0.5 noon. The world begins at noon.</summary>
    public double DayTime => IsLoveshackUnlocked() ? Maths.Repeat(Village.Current.GetDayCycleDay() + 0.5, 1) : 0;

    public bool IsLoveshackUnlocked() => LoveshackUnlocked.Value;

    public void SetLightIntensity(float intensity)
    {
        foreach (var (light, full) in OutsideLights.Zip(_outsideLightsIntensities))
        {
            light.Intensity = full * intensity;
        }

        var flickerRanges = _outsideFlickersMinIntensities.Zip(_outsideFlickersMaxIntensities);
        foreach (var (flicker, (min, max)) in OutsideFlickers.Zip(flickerRanges))
        {
            (flicker.MinIntensity, flicker.MaxIntensity) = (min * intensity, max * intensity);
        }

        foreach (var overlay in DarknessOverlay)
        {
            overlay.Color = Color.Black.WithAlpha((1 - intensity) * StormDarkness);
            overlay.Owner.IsActive = intensity < 1;
        }
    }

    protected override void OnStart()
    {
        SetUpSunShafts();
        _outsideLightsIntensities = [.. OutsideLights.Select(light => light.Intensity)];
        _outsideFlickersMinIntensities = [.. OutsideFlickers.Select(flicker => flicker.MinIntensity)];
        _outsideFlickersMaxIntensities = [.. OutsideFlickers.Select(flicker => flicker.MaxIntensity)];
        SetLightIntensity(0);
    }

    protected override void OnUpdate()
    {
        if (!IsUnlockAnimationPlaying)
        {
            UpdateSun((float)(WhileYouWereAwayScreen.FastForwardedDayTime ?? DayTime));
            CheckRain(Clock.RealDelta);
            Clouds?.Update(RainAmount);
        }
    }
}
