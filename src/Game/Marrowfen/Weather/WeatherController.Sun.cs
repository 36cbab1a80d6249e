/*
 * Places the sun and moon for a time of day and derives the colours and strengths of the lights
 * and sun shafts from it. SetUpSunShafts runs once at start; UpdateSun then runs every frame from
 * OnUpdate, or from the storm-clearing cinematic while that plays. It also reads RainAmount, which
 * dims the lights, and the camera's height, which scales the shafts.
 */
using Engine.Graphics;
using Marrowfen.Scenery;
using PPExtensions.SunShafts;

namespace Marrowfen.Weather;

// The sun and moon, and the light they give.
public sealed partial class WeatherController
{
    /// <summary>The camera height from which the sun shafts have their full strength.</summary>
    private const float FullShaftsHeight = 1300;

    /// <summary>
    /// Stays null when the camera has no such feature; UpdateSun then leaves out the shafts and
    /// still does the rest.
    /// </summary>
    private SunShaftsFeatureV2? _sunShaft;

    /// <summary>Circles its parent, opposite the moon.</summary>
    public required SceneObject Sun { get; init; }

    /// <summary>Half the width and the height of the path on which the sun and the moon circle.</summary>
    public required Vector2 Orbit { get; init; }

    public required SceneObject Moon { get; init; }

    public required SkyMaterialSet SkyMaterial { get; init; }

    public required SkyMaterialSet OceanMaterial { get; init; }

    public required Light2D Global2dLight { get; init; }

    public required Light2D Sun2dLight { get; init; }

    public required Light2D Moon2dLight { get; init; }

    public required Light2D Moon2dLight2 { get; init; }

    /// <summary>The day runs from this at midnight through <see cref="Day"/> at noon to <see cref="Night"/>.</summary>
    public required SkyMood Morning { get; init; }

    public required SkyMood Day { get; init; }

    public required SkyMood Night { get; init; }

    private void SetUpSunShafts()
    {
        _sunShaft = Camera.Camera.FindFeature<SunShaftsFeatureV2>();
        if (_sunShaft is not { Props: var props })
        {
            Log.Info($"Can't find features in renderer of camera {Camera.Camera}");
            return;
        }

        _sunShaft.ShaftsPass.Event = RenderPassEvent.AfterTransparents;
        (props.BlurStepsCount, props.BlurRadius, props.Intensity) = (2, 1.35f, 0.2f);
        (props.UseSkyEdgesForShafts, props.UseDepthNormals, props.OutlineMode) = (false, false, OutlineMode.OnlySky);
        _sunShaft.InitOnPropertiesUpdate();
    }

    private void UpdateSun(float dayTime)
    {
        // Midnight (0) gives sin 0 and cos -1, the bottom of the orbit; 0.25 gives sin -1, its
        // left end; noon (0.5) gives cos 1, the top.
        var (sin, cos) = MathF.SinCos((MathF.Tau * dayTime) - MathF.PI);
        Sun.LocalPosition = (new Vector2(sin, cos) * Orbit).WithZ(0);
        Moon.LocalPosition = -Sun.LocalPosition;
        SkyMaterial.TimeOfDay = OceanMaterial.TimeOfDay = dayTime;

        var eased = Maths.Clamp01(Helper.Smooth01(dayTime, 1.1f));
        // Each half of the eased day is stretched to a full blend: 0.25 is halfway from Morning to
        // Day, 0.75 halfway from Day to Night.
        var mood = eased <= 0.5f ? SkyMood.Lerp(Morning, Day, 2 * eased) : SkyMood.Lerp(Day, Night, (2 * eased) - 1);
        // A full storm halves the lights.
        var clearness = 1 - (RainAmount * 0.5f);
        var daylight = 4 * MathF.Sin(MathF.PI * eased) * clearness;
        var sunHeight = Maths.Clamp01((1 + cos) / 2);

        Global2dLight.Color = Sun2dLight.Color = mood.Light;
        // Rises from 0 to at most 0.35, reached once daylight is 0.7, so even a storm's noon, with
        // daylight near 2, has the full global light.
        Global2dLight.Intensity = (Maths.Clamp01(0.3f + daylight) - 0.3f) * 0.5f;
        Sun2dLight.Intensity = sunHeight * clearness;
        // Sun and moon share the clearness between them, so one brightens as the other fades.
        Moon2dLight.Intensity = (1 - sunHeight) * clearness;
        Moon2dLight2.Intensity = 1.5f * Moon2dLight.Intensity;

        if (_sunShaft is { Props: var props })
        {
            (props.ShaftsColor, props.SunThresholdSky, props.SunPosition) = (mood.Shafts, mood.SkyThreshold, Sun.Position);
            // On a dry noon with daylight 4, a camera at 650 gives 4 * 0.5 = 2, already the cap;
            // at height 0 or below there are no shafts.
            props.Intensity = Math.Clamp(daylight * Maths.Clamp01(Camera.CameraPosition.Y / FullShaftsHeight), 0, 2);
            _sunShaft.InitOnPropertiesUpdate();
        }
    }
}
