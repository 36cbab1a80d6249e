using Engine.Graphics;
using Marrowfen.Scenery;
using PPExtensions.SunShafts;

namespace Marrowfen.Weather;

// The sun and moon, and the light they give.
public sealed partial class WeatherController
{
    /// <summary>The camera height from which the sun shafts have their full strength.</summary>
    private const float FullShaftsHeight = 1300;

    private SunShaftsFeatureV2? _sunShafts;

    /// <summary>Circles its parent, opposite the moon.</summary>
    public required SceneObject Sun { get; init; }

    /// <summary>Half the width and the height of the path on which the sun and the moon circle.</summary>
    public required Vector2 Orbit { get; init; }

    public required SceneObject Moon { get; init; }

    public required SkyMaterialSet SkyMaterial { get; init; }

    public required SkyMaterialSet OceanMaterial { get; init; }

    public required Light2D GlobalLight { get; init; }

    public required Light2D SunLight { get; init; }

    public required Light2D MoonLight { get; init; }

    public required Light2D MoonGlow { get; init; }

    /// <summary>The day runs from this at midnight through <see cref="Day"/> at noon to <see cref="Night"/>.</summary>
    public required SkyMood Morning { get; init; }

    public required SkyMood Day { get; init; }

    public required SkyMood Night { get; init; }

    private void SetUpSunShafts()
    {
        _sunShafts = Camera.Camera.FindFeature<SunShaftsFeatureV2>();
        if (_sunShafts is not { Props: var props })
        {
            Log.Info($"Can't find features in renderer of camera {Camera.Camera}");
            return;
        }

        _sunShafts.ShaftsPass.Event = RenderPassEvent.AfterTransparents;
        (props.BlurStepsCount, props.BlurRadius, props.Intensity) = (2, 1.35f, 0.2f);
        (props.UseSkyEdgesForShafts, props.UseDepthNormals, props.OutlineMode) = (false, false, OutlineMode.OnlySky);
        _sunShafts.InitOnPropertiesUpdate();
    }

    private void UpdateSun(float dayTime)
    {
        var (sin, cos) = MathF.SinCos((MathF.Tau * dayTime) - MathF.PI);
        Sun.LocalPosition = (new Vector2(sin, cos) * Orbit).WithZ(0);
        Moon.LocalPosition = -Sun.LocalPosition;
        SkyMaterial.TimeOfDay = OceanMaterial.TimeOfDay = dayTime;

        var eased = Maths.Clamp01(Helper.Smooth01(dayTime, 1.1f));
        var mood = eased <= 0.5f ? SkyMood.Lerp(Morning, Day, 2 * eased) : SkyMood.Lerp(Day, Night, (2 * eased) - 1);
        var clearness = 1 - (RainAmount * 0.5f);
        var daylight = 4 * MathF.Sin(MathF.PI * eased) * clearness;
        var sunHeight = Maths.Clamp01((1 + cos) / 2);

        GlobalLight.Color = SunLight.Color = mood.Light;
        GlobalLight.Intensity = (Maths.Clamp01(0.3f + daylight) - 0.3f) * 0.5f;
        SunLight.Intensity = sunHeight * clearness;
        MoonLight.Intensity = (1 - sunHeight) * clearness;
        MoonGlow.Intensity = 1.5f * MoonLight.Intensity;

        if (_sunShafts is { Props: var props })
        {
            (props.ShaftsColor, props.SunThresholdSky, props.SunPosition) = (mood.Shafts, mood.SkyThreshold, Sun.Position);
            props.Intensity = Math.Clamp(daylight * Maths.Clamp01(Camera.CameraPosition.Y / FullShaftsHeight), 0, 2);
            _sunShafts.InitOnPropertiesUpdate();
        }
    }
}
