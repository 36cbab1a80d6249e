using Engine.Graphics;

namespace PPExtensions.SunShafts;

/// <summary>
/// The settings that the feature and its pass share. Call <see cref="SunShaftsFeatureV2.InitOnPropertiesUpdate"/> after a change.
/// </summary>
public sealed class SunShaftsProperties
{
    public TextureFilter FilterMode { get; set; } = TextureFilter.Bilinear;

    /// <summary>From 0 to 5.</summary>
    public float Intensity { get; set; } = 0.2f;

    /// <summary>Builds the depth mask from depth and normals, which takes an extra pass, in place of depth alone.</summary>
    public bool UseDepthNormals { get; set; }

    public Layers NormalsLayerMask { get; set; } = Layers.All;

    public OutlineMode OutlineMode { get; set; } = OutlineMode.OnlySky;

    /// <summary>Takes the colour from the scene's sun light when there is one.</summary>
    public bool UseSunLightColor { get; set; } = true;

    public Color ShaftsColor { get; set; }

    /// <summary>Uses <see cref="SunPosition"/> even when the scene has a sun light.</summary>
    public bool SetSunByScript { get; set; }

    public Vector3 SunPosition { get; set; }

    /// <summary>The brightness, from 0 to 1, above which the sky casts shafts.</summary>
    public float SunThresholdSky { get; set; } = 0.75f;

    /// <summary>From 0 to 1: the higher, the closer to the sun the depth mask keeps.</summary>
    public float SunThresholdDepth { get; set; } = 0.75f;

    /// <summary>The share of the camera's range beyond which everything counts as sky.</summary>
    public float DepthValueCutOff { get; set; } = 0.5f;

    public int DepthOutlineThickness { get; set; } = 1;

    public float DepthOutlineMultiplier { get; set; } = 5;

    public float DepthOutlineBias { get; set; } = 25;

    /// <summary>Highlights only edges, not the whole sky.</summary>
    public bool UseSkyEdgesForShafts { get; set; }

    public float SkyNoiseScale { get; set; } = 75;

    public int SkyOutlineThickness { get; set; } = 1;

    public float SkyOutlineMultiplier { get; set; } = 5;

    public float SkyOutlineBias { get; set; } = 25;

    /// <summary>From 0 to 4: how many times the blur textures are halved.</summary>
    public int DepthDownscalePow2 { get; set; }

    public float BlurRadius { get; set; } = 0.15f;

    /// <summary>Turns the radius into a step across the viewport.</summary>
    public float RadiusDivider { get; set; } = 750;

    /// <summary>From 1 to 4; each is two blur passes.</summary>
    public int BlurStepsCount { get; set; } = 2;

    public SunShaftsShaders Shaders { get; init; } = new();

    public bool IsRenderOutlineGeometry => OutlineMode != OutlineMode.OnlySky;

    public bool IsRenderSkyOutline => OutlineMode != OutlineMode.OnlyDepthGeometry;

    public bool IsRenderBothOutlines => OutlineMode == OutlineMode.SkyAndDepthGeometry;
}
