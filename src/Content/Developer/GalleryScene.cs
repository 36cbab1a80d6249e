/*
 * Builds a self-contained scene without booting the game, so that each drawing feature can be
 * checked by eye. Two cameras share the main view by layer: the base camera leaves out the sky
 * layer and the overlay camera takes nothing else. A third camera draws into a texture, which
 * Preview shows among the widgets. Dancer sets up the two animated villagers, and Widgets makes a
 * panel of controls whose state lives in local variables.
 */
using Content.Effects;
using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Content.Skin;
using Corvel.CameraTools;
using Corvel.Extensions;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.UI;
using PPExtensions.Outline;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>
/// One of everything the engine draws: widgets and text, skeletons, particles, lights, a stacked camera, a preview and a pass.
/// </summary>
public static class GalleryScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Shared by the outline camera, which draws into it, and by Preview, which shows it. Both
        // must hold this same object or the preview has nothing to show.
        var picture = new RenderTarget(256, 256);
        var outline = new OutlineBlitFeature
        {
            Props = new() { Multiplier = 4, Bias = 2 },
            RenderPassEvent = RenderPassEvent.AfterTransparents,
        };
        var grass = Color.Rgb(0x79b947);
        // Sees the sky layer alone, while the main camera masks out that same layer with
        // ~Layers.Sky. The cloud is therefore drawn by one camera and not twice.
        var overlay = new Camera { IsOverlay = true, CullingMask = Layers.Sky };
        // Kept in a local because the "Stacked camera" label reads its position later, converting
        // it through the overlay camera so that the text sits on the cloud. Another camera's
        // conversion would put the label elsewhere, as the two differ in place and size.
        var cloud = new SceneObject("Cloud") { Layer = Layers.Sky, LocalScale = new(0.5f) }.At(190, 300);
        return
        [
            new SceneObject("Overlay").With(overlay, new AutoStackOverlayCamera()),
            new SceneObject("Camera").At(-250, 50, -10)
                .With(new Camera { OrthographicSize = 290, CullingMask = ~Layers.Sky }, new BaseCameraEvents()),
            cloud.With(new SpriteRenderer("title/cloud-1")),
            new SceneObject("OutlineCamera").At(130, -20, -10)
                .With(new Camera { OrthographicSize = 75, Target = picture, Background = grass, Features = { outline } }),
            new SceneObject("Lawn").With(
                new SpriteRenderer(Sprite.White) { Size = new(4000, 2000), Color = grass, SortingLayer = SortingLayer.Ground },
                new Light2D { IsGlobal = true, Color = new(0.4f, 0.48f, 0.75f) }),
            new SceneObject("Hut").At(-90, 60).With(new SpriteRenderer("props/hut-1-4")),
            new SceneObject("Fire").At(0, -80)
                .With(new SpriteRenderer("props/fire-pit-3"))
                .With(new Light2D { Color = new(1, 0.45f, 0.1f), Radius = 380, Flatness = 0.75f })
                .WithChildren(Particles.Fire().At(0, -1)),
            Dancer(VillagerRigs.Female, Wardrobe.Female).At(130, -70),
            Dancer(VillagerRigs.Male, Wardrobe.Male).At(-130, -110),
            Particles.Twinkle().Shining().At(40, -170),
            Node("Widgets").With(new Canvas()).WithChildren(
                Widgets().Pin(Anchor.Left, 20),
                Preview(picture).Pin(Anchor.TopRight, -20, -20),
                Outlined("Stacked camera", 18).Animated((label, _) => label.At(overlay.WorldPointToCanvasPoint(cloud.Position)))),
        ];
    }

    private static SceneObject Dancer(Rig rig, Wardrobe wardrobe)
    {
        // The clip and the skin are both looked up by name, so the rig must have the dance for the
        // south view and the wardrobe must offer at least one look. An empty Looks list would
        // throw here.
        var renderer = new SkeletonRenderer(rig, Pastimes.Dance.ClipName(View.S));
        renderer.Skeleton.Skin = rig.FindSkin(wardrobe.SkinName(wardrobe.Looks[0]));
        return new SceneObject(rig.Name).With(renderer);
    }

    private static SceneObject Preview(RenderTarget picture) =>
        Plaque(Node("Picture").With(new RawImage { Texture = picture }).Size(170), Caption("Outline pass"));

    private static SceneObject Widgets()
    {
        // The click handler captures this local, so the count lasts as long as the button and
        // starts again at 0 with each build. It is raised before it is formatted: the first click
        // shows 1.
        var clicks = 0;
        var counter = Amount("food", "0").Out(out Label count);
        var badged = RoundButton("heart").WithChildren(Badge());
        return Panel(
            Heading("Gallery", 38),
            Text("Body text that is long enough to wrap, with a <color=#c2410c>coloured</color> word in it."),
            Caption("A caption, in the smallest size", 15),
            Tabs(Tab("First"), Tab("Second"), Tab("Third")),
            Row(Button("Count").OnClick(() => count.Text = $"{++clicks}"), counter, badged, Busy(44)),
            Row(Switch(isOn: true), Slider().Width(200), Dropdown("One", "Two", "Three").Width(170)),
            Row(Field("Type here").Width(260), Meter(Color.Rgb(0xef9f24)).Width(200)),
            Scroll(Column(Enumerable.Range(1, 12).Select(row => ListRow(Icon("wood", 28), Text($"Row {row}"))))).FillWidth()
                .Height(190),
            CrossButton())
            .Width(560);
    }
}
