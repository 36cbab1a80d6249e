/*
 * Puts a sheet of components over the booted main menu, by handing BackendPanelScenes.Over the
 * Sheet method to build from. Sheet lays out the buttons, which act on the device controller, the
 * settings or the screen manager when clicked. Swell and PlatformVariant build the two live
 * samples in its top row.
 */
using Audio;
using Content.Boot;
using Content.Skin;
using Content.Sounds;
using Corvel.Collections;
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
    /// <summary>
    /// The mask's width, the scroll's tile width and the second picture's offset must agree, so all
    /// three use this value.
    /// </summary>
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
            Shade(Outlined("As wide as the window, up to 900 units", 18)).FillWidth().Pin(Anchor.Bottom)));

    /// <summary>
    /// Two copies lie side by side, at 0 and 320. While the strip slides left by up to one tile,
    /// the second copy fills what the first leaves bare, and after a full 320 the view looks as it
    /// did at the start.
    /// </summary>
    private static SceneObject Swell() => Node("Swell").Size(WaveWidth, 120).With(new Mask()).WithChildren(
        Node("Strip").With(new HorizontalScrollEffect { ScrollSpeed = 40, ScrollDirection = -1, TileWidth = WaveWidth })
            .WithChildren(Picture("title/wave"), Picture("title/wave").At(WaveWidth, 0)));

    /// <summary>
    /// Registers a template for each value of the enum, captioned with that value's name, so the
    /// heading that appears tells which entry the swap picked. A value added to the enum gets its
    /// entry here without further work.
    /// </summary>
    private static SceneObject PlatformVariant()
    {
        var variants = new PlatformObject();
        foreach (var platform in Enum.GetValues<PlatformEnumFlags>())
        {
            variants.Add(platform, new Template($"{platform}", () => Heading($"{platform}")));
        }

        return Node("Variant").With(new PlatformObjectSwap { PlatformTemplates = variants });
    }

    /// <summary>
    /// Adds a fresh half-transparent white sheet to the screen content at each click.
    /// </summary>
    private static void Blink() =>
        ScreenManager.Instance.Content.AddChild(Wash(Color.White.WithAlpha(0.5f)).With(new AutoDisable()));

    /// <summary>
    /// The notice must be open before it can be given data. Its own Close is passed as the
    /// callback, so answering it does nothing more than shut it.
    /// </summary>
    private static async Task ShowTrackingNotice()
    {
        var notice = await new ScreenReference<ATTrackingAlert>().Open();
        notice.SetData(notice.Close);
    }
}
