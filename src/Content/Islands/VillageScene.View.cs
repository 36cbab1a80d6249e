using Content.Effects;
using Content.Scenery;
using Content.Sounds;
using Engine.Graphics;
using Engine.Particles;
using Engine.Physics;
using Engine.Sound;
using Marrowfen.Effects;
using Marrowfen.Villages;
using Marrowfen.Weather;
using States;

namespace Content.Islands;

// The camera and the weather.
public sealed partial class VillageScene
{
    private const float CameraDepth = -10;
    private const float DropsAcrossTheView = 6;

    public required Rect CameraBounds { get; init; }

    /// <summary>The world height at which the sea meets the sky.</summary>
    public required float Horizon { get; init; }

    /// <summary>Far isles and cloud banks, which move with the sky's parallax.</summary>
    public IEnumerable<SceneObject> Distance { get; init; } = [];

    /// <summary>Its bad weather is snow and wind.</summary>
    public bool IsFrozen { get; init; }

    /// <summary>A view of the island's top against the sky.</summary>
    private Vector3 Summit => new(Heart.X, Horizon + 60, 0);

    private static SceneObject PreviewCamera(string name, SceneObject parent) =>
        parent.AddChild(new SceneObject($"{name}Holder")).AddChild(new SceneObject(name));

    private VillageCamera BuildCamera()
    {
        var eye = new SceneObject("VillageCamera") { Tag = VillageState.VillageCameraTag }.At(Heart.X, Heart.Y, CameraDepth).With(
            new Camera { Priority = 1, CullingMask = ~Layers.UI, Features = { Heavens.SunShafts() } },
            new AudioListener(),
            new WorldRaycaster());
        return eye.Add(new VillageCamera
        {
            Bounds = CameraBounds,
            OrthoDefault = 380,
            OrthoMax = 600,

            // The view follows the selection, a held villager too, only near its edges: the rest of the island stays
            // where the player saw it, so the next press or drop lands where it was aimed.
            FollowDeadZone = 0.4f,
            PeepPreviewCameraSceneObject = PreviewCamera("PeepPreviewCamera", eye),
            PeepDetailCameraSceneObject = PreviewCamera("PeepDetailCamera", eye),
        });
    }

    private (WeatherController Weather, SceneObject Root) BuildWeather(VillageCamera camera, SceneObject objects)
    {
        var heavens = new Heavens(camera.Owner, Horizon);
        var clouds = new SceneObject("Clouds");
        var gloom = Gloom();
        var weather = new WeatherController
        {
            Camera = camera,
            LoveshackUnlocked = StormCleared,
            Sun = heavens.Sun,
            Orbit = Heavens.Orbit,
            Moon = heavens.Moon,
            SkyMaterial = heavens.Sky,
            OceanMaterial = heavens.Ocean,
            Global2dLight = heavens.GlobalLight,
            Sun2dLight = heavens.SunLight,
            Moon2dLight = heavens.MoonLight,
            Moon2dLight2 = heavens.MoonGlow,
            Morning = new(Heavens.LightMorningColor, Heavens.ShaftsMorningColor, Heavens.MorningThreshold),
            Day = new(Heavens.LightDayColor, Heavens.ShaftsDayColor, Heavens.DayThreshold),
            Night = new(Heavens.LightNightColor, Heavens.ShaftsNightColor, Heavens.NightThreshold),
            OutsideLights =
                objects.GetAllInChildren<Light2D>(includeInactive: true).FindAll(light => !light.Owner.Has<LightFlickerEffect>()),
            OutsideFlickers = objects.GetAllInChildren<LightFlickerEffect>(includeInactive: true),
            DarknessOverlay = [gloom.Require<SpriteRenderer>()],
            RainSystem = camera.Owner.AddChild(IsFrozen ? Particles.Snow() : Particles.Rain()).Require<ParticleSystem>(),
            RainIntensity = DropsAcrossTheView,
            UnlockZoomTarget1 = Summit,
            UnlockZoomTarget2 = Heart.WithZ(0),
            Clouds = new CloudLayer
            {
                CloudParent = clouds,
                CloudSprites = [.. Enumerable.Range(1, 3).Select(number => Sprite.Load($"scenery/haze-{number}"))],
                Parallax = heavens.Parallax,
                CloudLeft = new(CameraBounds.Left, CameraBounds.Center.Y, 0),
                CloudRight = new(CameraBounds.Right, CameraBounds.Center.Y, 0),
            },
        };
        var sounds = new SceneObject("Soundscape").With(new Soundscape { Weather = weather, IsFrozen = IsFrozen });
        var root = new SceneObject("Weather").With(weather)
            .WithChildren(heavens.Root.WithChildren(Distance), clouds, gloom, sounds);
        return (weather, root);
    }

    /// <summary>
    /// The storm's darkness. It closes in around the heart of the village, where there is just enough light to work by.
    /// </summary>
    private SceneObject Gloom() => new SceneObject("Gloom") { LocalScale = new(26, 18) }.At(Heart).With(
        new SpriteRenderer("scenery/storm-gloom") { SortingLayer = SortingLayer.Foreground, Order = 100 },
        new Light2D { Color = new(0.62f, 0.66f, 0.86f), Radius = 110 },
        new OverlayLight());
}
