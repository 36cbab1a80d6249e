/*
 * Finds the feature on the camera at the start and applies the first look; until then, or without
 * a feature, the looks do nothing. Each look goes through Apply, which writes the shared settings,
 * then the look's own, and then has the feature take them up. The slider and the intensity follow
 * each other: a look moves the slider, and moving the slider changes the intensity until the next
 * look sets its own.
 */
using Engine.Graphics;
using Engine.UI;
using PPExtensions.SunShafts;

namespace SunShaftsDemo;

/// <summary>
/// Switches the first camera's sun shafts between four looks. A look leaves the settings it does not name as they were.
/// </summary>
public sealed class SunShaftsController : Component
{
    private SunShaftsFeatureV2? _feature;

    /// <summary>Shown as chosen at the start.</summary>
    public required Toggle SkyColorButton { get; init; }

    public required Slider IntensitySlider { get; init; }

    /// <summary>The look that the village uses.</summary>
    public void SkyColorMode() =>
        Apply(OutlineMode.OnlySky, radius: 1.35f, intensity: 0.2f, props => props.UseSkyEdgesForShafts = false);

    public void SkyOutlineMode() => Apply(OutlineMode.OnlySky, radius: 0.82f, intensity: 0.075f, props =>
    {
        props.UseSkyEdgesForShafts = true;
        (props.SkyOutlineThickness, props.SkyOutlineMultiplier, props.SkyOutlineBias) = (4, 2, 4);
    });

    /// <summary>
    /// Does not name UseSkyEdgesForShafts, so it stays true after SkyOutlineMode and false after
    /// SkyColorMode or NormalsOutline.
    /// </summary>
    public void DepthOutline() =>
        Apply(OutlineMode.SkyAndDepthGeometry, radius: 1, intensity: 0.2f, props => OutlineDepth(props, 10));

    public void NormalsOutline() => Apply(OutlineMode.SkyAndDepthGeometry, radius: 1, intensity: 0.5f, props =>
    {
        (props.UseDepthNormals, props.UseSkyEdgesForShafts) = (true, false);
        OutlineDepth(props, 3);
    });

    /// <summary>
    /// Setting the slider without notice keeps it from calling OnIntensityChanged in return.
    /// Without a feature it shows 0.
    /// </summary>
    public void UpdateIntensity() => IntensitySlider.SetWithoutNotify(_feature?.Props.Intensity ?? 0);

    public void OnIntensityChanged(float value) => _feature?.Props.Intensity = value;

    protected override void OnStart()
    {
        var camera = Scenes.Find<Camera>();
        // The pattern also fails for a null camera, so this covers both no camera and one without
        // features.
        if (camera is not { Features.Count: > 0 })
        {
            Log.Info($"Can't find features in renderer of camera {camera}");
            return;
        }

        _feature = camera.FindFeature<SunShaftsFeatureV2>();
        SkyColorButton.IsOn = true;
        SkyColorMode();
        IntensitySlider.Changed += OnIntensityChanged;
    }

    private static void OutlineDepth(SunShaftsProperties props, float multiplier) =>
        (props.DepthOutlineThickness, props.DepthOutlineMultiplier, props.DepthOutlineBias, props.SunThresholdDepth) =
            (2, multiplier, 5, 0.25f);

    private void Apply(OutlineMode mode, float radius, float intensity, Action<SunShaftsProperties> particulars)
    {
        if (_feature is { Props: var props })
        {
            (props.OutlineMode, props.UseDepthNormals) = (mode, false);
            (props.BlurStepsCount, props.BlurRadius, props.Intensity) = (2, radius, intensity);
            // Runs after the shared settings so that a look can override them: NormalsOutline
            // turns UseDepthNormals back on, which was just set to false.
            particulars(props);
            _feature.InitOnPropertiesUpdate();
            UpdateIntensity();
        }
    }
}
