using Content.Sounds;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Screens;
using Screens.Kit;

namespace Content.Skin;

public static partial class Ui
{
    /// <summary>The tallest a window can be and still have its banner on a 16:9 screen.</summary>
    public const float MaxWindowHeight = 650;

    /// <summary>
    /// A panel under a banner, as tall as its children unless it is given a height. Its first label is the title.
    /// </summary>
    public static SceneObject Window(string title, float width, params IEnumerable<SceneObject> children) =>
        Panel([Banner(title).AtMost(width - 190, 66).Pin(Anchor.Top, 0, 28), .. children])
            .Named("Window").Pad(new Insets(36, 56, 36, 32)).Width(width).AtMost(width, MaxWindowHeight).At(0, -10);

    /// <summary>Makes a screen of a window: it pops up over a dimmed backdrop that takes every click beside it.</summary>
    /// <param name="window">What pops up.</param>
    /// <param name="screen">The controller.</param>
    /// <param name="overlays">Drawn over the window, such as a popup of its own.</param>
    public static SceneObject AsModal(this SceneObject window, AbstractScreen screen, params IEnumerable<SceneObject> overlays)
    {
        const float seconds = 0.28f;
        var fade = window.Add(new CanvasGroup());
        var root = Group([Backdrop().Out(out Image backdrop), window, .. overlays]).With(new InterfaceSound(Sfx.PanelOpen));
        return Staged(root, screen, seconds, progress =>
        {
            backdrop.Alpha = Palette.Backdrop.A * Ease.OutQuad.At(progress);
            fade.Alpha = Maths.Clamp01(progress * 3);
            window.LocalScale = new(0.82f + (0.18f * Ease.OutBack.At(progress)));
        });
    }

    /// <summary>Makes a screen of a layout that brings its own background, or none. No click gets past it.</summary>
    public static SceneObject AsScreen(this SceneObject layout, AbstractScreen screen, float fadeSeconds = 0.2f)
    {
        var fade = layout.Add(new CanvasGroup());
        return Staged(Group(Backdrop().Tint(Color.Clear), layout), screen, fadeSeconds, progress => fade.Alpha = progress);
    }

    /// <summary>Dims its parent and takes every click on it.</summary>
    public static SceneObject Backdrop() => Wash(Palette.Backdrop).Named("Backdrop").Solid().With(new SafeZoneExempt());

    /// <summary>Registers a layout under the name of its controller's class, where a screen reference looks for it.</summary>
    public static void AddScreen<T>(this AssetCatalog catalog, Func<SceneObject> layout)
        where T : AbstractScreen => catalog.Add(typeof(T).Name, () => new Template(typeof(T).Name, layout));

    private static SceneObject Staged(SceneObject root, AbstractScreen screen, float seconds, Action<float> pose)
    {
        pose(seconds > 0 ? 0 : 1);
        return root.Named(screen.GetType().Name)
            .With(new CanvasGroup(), new Animator(ScreenAnimator.Layer(screen, seconds, pose)), screen);
    }
}
