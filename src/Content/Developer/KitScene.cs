using Audio;
using Content.Boot;
using Content.Skin;
using Content.Sounds;
using Corvel.CameraTools;
using Corvel.Collections;
using Corvel.Extensions;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Effects;
using Orvane.Devices;
using Screens;
using Screens.Kit;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>The components and device settings that no screen of the game shows, each at work, over the main menu.</summary>
internal static class KitScene
{
    private const float WaveWidth = 320;

    public static IEnumerable<SceneObject> Build() => BackendPanelScenes.Over(BootScenes.Boot(), Sheet);

    private static SceneObject Sheet() => Group(
        Backdrop(),
        Panel(
            Heading("Kit"),
            Row(Swell(), Column(Caption("This platform's variant"), PlatformVariant())).Gap(40),
            Row(
                Button("Gull", Hue.Gold).With(new PlayOnClick { ClipOrBucketName = Sfx.Gull }),
                Button("Blink", Hue.Gold).OnClick(Blink),
                Button("Tracking notice", Hue.Gold).OnClick(() => ShowTrackingNotice().Forget())),
            Row(
                Button("30 frames a second", Hue.Gold).OnClick(() => DeviceController.Instance.SetEfficientFrameRate()),
                Button("60 frames a second", Hue.Gold).OnClick(() => DeviceController.Instance.SetDefaultFrameRate())),
            Row(
                Button("Let the screen sleep", Hue.Gold).OnClick(() => DeviceController.Instance.SetDeviceSleep(canSleep: true)),
                Button("Delete profile", Hue.Red).OnClick(SettingController.DeleteProfile))),
        Node("Capped").Cover(20).With(new MaxWidthConstraint { MaxWidth = 900 }).WithChildren(
            Shade(Outlined("As wide as the window, up to 900 units", 18)).FillWidth().Pin(Anchor.Bottom)),
        StackedCloud());

    private static SceneObject Swell() => Node("Swell").Size(WaveWidth, 120).With(new Mask()).WithChildren(
        Node("Strip").With(new HorizontalScrollEffect { ScrollSpeed = 40, ScrollDirection = -1, TileWidth = WaveWidth })
            .WithChildren(Picture("title/wave"), Picture("title/wave").At(WaveWidth, 0)));

    private static SceneObject PlatformVariant()
    {
        var variants = new PlatformObject();
        foreach (var platform in Enum.GetValues<PlatformEnumFlags>())
        {
            variants.Add(platform, new Template($"{platform}", () => Heading($"{platform}")));
        }

        return Node("Variant").With(new PlatformObjectSwap { PlatformTemplates = variants });
    }

    /// <summary>A cloud in the world, drawn over the interface by a camera that stacks itself, and a caption that follows it.</summary>
    private static SceneObject StackedCloud()
    {
        var overlay = new Camera { IsOverlay = true, CullingMask = Layers.Sky };
        var cloud = new SceneObject("Cloud") { Layer = Layers.Sky, LocalScale = new(0.5f) }
            .With(new SpriteRenderer("title/cloud-1"));
        Camera.Main?.Owner.Add(new BaseCameraEvents());
        Scenes.Spawn(new SceneObject("Overlay").With(overlay, new AutoStackOverlayCamera()));
        Scenes.Spawn(cloud);
        return Outlined("Drawn by a stacked camera", 18).Animated((caption, time) =>
        {
            cloud.At(400 * MathF.Sin(time / 3), 310);
            caption.At(overlay.WorldPointToCanvasPoint(cloud.Position) - new Vector2(0, 56));
        });
    }

    private static void Blink() =>
        ScreenManager.Instance.Content.AddChild(Wash(Color.White.WithAlpha(0.5f)).With(new AutoDisable()));

    private static async Task ShowTrackingNotice()
    {
        var notice = await new ScreenReference<ATTrackingAlert>().Open();
        notice.SetData(notice.Close);
    }
}
