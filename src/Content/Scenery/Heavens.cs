using Engine.Graphics;
using Marrowfen.Scenery;
using PPExtensions.SunShafts;

namespace Content.Scenery;

/// <summary>
/// The sky, the ocean, the sun and the moon with their lights: everything around an island that the weather drives.
/// </summary>
public sealed class Heavens
{
    // Within the backdrop layer. Distant land goes between the bodies and the ocean, or in front of it.
    public const int SkyOrder = -100;
    public const int BodiesOrder = -90;
    public const int OceanOrder = -50;

    /// <summary>A layer at depth z keeps up with z hundredths of the camera's movement.</summary>
    public const float Perspective = -0.01f;

    private const float Reach = 8000;

    /// <summary>Half the width and the height of the bodies' path; they start at its top and bottom.</summary>
    public static readonly Vector2 Orbit = new(750, 510);

    public Heavens(SceneObject camera, float horizonY)
    {
        Sky = new SkyMaterialSet { OrderInLayer = SkyOrder, TimeOfDay = 0.5f };
        Ocean = new SkyMaterialSet { OrderInLayer = OceanOrder, TimeOfDay = 0.5f, WaveCount = 9, WaveIntensity = 4 };
        Sun = Body("Sun", "scenery/sun", additive: true).With(SunLight).At(0, Orbit.Y);
        Moon = Body("Moon", "scenery/moon", additive: false).With(MoonLight, MoonGlow).At(0, -Orbit.Y);

        // The bodies circle a point just below the horizon, and follow the camera sideways.
        var orbit = new SceneObject("Orbit").At(0, horizonY - 70, 85).With(new ParallaxObject { LockVertical = true });
        Root = new SceneObject("Heavens").WithChildren(
            Expanse("Sky", Sky, new Rect(-Reach, horizonY, 2 * Reach, Reach), horizonY),
            Expanse("Ocean", Ocean, new Rect(-Reach, horizonY - Reach, 2 * Reach, Reach), horizonY),
            orbit.WithChildren(Sun, Moon));
        Parallax = new ParallaxController
        {
            SkyController = Sky,
            OceanController = Ocean,
            Camera = camera,
            CenterDepth = Root,
            HorizontalPerspective = Perspective,
            VerticalPerspective = Perspective,
        };
        Root.With(GlobalLight, Parallax);
    }

    /// <summary>
    /// At midnight and through the morning. At noon the sun and the global light add up to 1.35 times the day's colour.
    /// </summary>
    public static Color LightMorningColor { get; } = new(0.88f, 0.72f, 0.64f);

    public static Color LightDayColor { get; } = new(0.741f, 0.741f, 0.741f);

    public static Color LightNightColor { get; } = new(0.94f, 0.66f, 0.58f);

    public static Color ShaftsMorningColor { get; } = new(0.6f, 0.36f, 0.12f);

    public static Color ShaftsDayColor { get; } = new(0.34f, 0.3f, 0.14f);

    public static Color ShaftsNightColor { get; } = new(0.6f, 0.28f, 0.08f);

    public static float MorningThreshold => 0.55f;

    public static float DayThreshold => 0.7f;

    public static float NightThreshold => 0.5f;

    /// <summary>Parallax layers that are added below it before it joins a scene are moved too.</summary>
    public SceneObject Root { get; }

    public SkyMaterialSet Sky { get; }

    public SkyMaterialSet Ocean { get; }

    public ParallaxController Parallax { get; }

    public SceneObject Sun { get; }

    public SceneObject Moon { get; }

    public Light2D GlobalLight { get; } = new() { IsGlobal = true, Color = LightDayColor, Intensity = 0.35f };

    // The sun and the moon light the whole island evenly, so that plain day needs no light map.
    public Light2D SunLight { get; } = new() { IsGlobal = true, Color = LightDayColor };

    public Light2D MoonLight { get; } = new() { IsGlobal = true, Color = new(0.42f, 0.52f, 0.86f), Intensity = 0 };

    public Light2D MoonGlow { get; } = new() { Color = new(0.42f, 0.36f, 0.2f), Intensity = 0, Radius = 170 };

    /// <summary>For the features of the camera that looks at this sky.</summary>
    public static SunShaftsFeatureV2 SunShafts() =>
        new() { Props = { SetSunByScript = true, UseSunLightColor = false, DepthDownscalePow2 = 2, Intensity = 0 } };

    // The sun adds its light, so that the dimming of rain or evening never leaves it darker than the sky around it.
    private static SceneObject Body(string name, string sprite, bool additive) => new SceneObject(name).With(
        new SpriteRenderer(sprite)
        {
            SortingLayer = SortingLayer.Backdrop,
            Order = BodiesOrder,
            Additive = additive,
            Color = additive ? new Color(0.62f, 0.56f, 0.4f) : Color.White,
        });

    private static SceneObject Expanse(string shader, SkyMaterialSet driver, Rect area, float horizonY)
    {
        var material = new Material(Shader.Load(shader)) { Blend = BlendMode.Opaque }.SetFloat("_Horizon", horizonY);
        var renderer = new MeshRenderer(Mesh.Quad(area)) { SortingLayer = SortingLayer.Backdrop, SharedMaterial = material };
        return new SceneObject(shader).With(renderer, driver);
    }
}
