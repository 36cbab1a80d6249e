/*
 * Builds a small 3D scene for judging the sun shafts effect: a camera led along waypoints, a ring
 * of stone gates, a sun and a bar of controls. The render feature is created once and held by both
 * the config controller and the camera, so a setting changed through one reaches the other. Stones
 * makes the boxes, Controls ties tabs and a slider to SunShaftsController, and PaintedSky draws
 * the backdrop from the camera's present view.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.UI;
using PPExtensions.SunShafts;
using SunShaftsDemo;
using static Content.Skin.Ui;

namespace Content.Developer;

/// <summary>A flight past a ring of standing stones against a low sun, with the sun shafts' four looks to choose from.</summary>
public static class ShaftsDemoScene
{
    private const int Gates = 9;
    private const float RingRadius = 17;

    /// <summary>
    /// The light, the stones' shading and the painted disc all take the sun's place from here. If
    /// they parted, the shading and the visible sun would disagree.
    /// </summary>
    private static readonly Vector3 SunPosition = new(20, 42, 260);

    public static IEnumerable<SceneObject> Build()
    {
        var config = new DemoSceneConfigController
        {
            RenderPipelineWithFeatures = [new SunShaftsFeatureV2 { Props = { DepthDownscalePow2 = 1 } }],
        };
        var camera = new Camera { FieldOfView = 55 };
        // Copies the references and not the features, so the camera renders with the very objects
        // the config controller holds.
        camera.Features.AddRange(config.RenderPipelineWithFeatures);
        var target = new SceneObject("Target").At(0, 8, 6);
        // The camera starts on the first point, and the same points become the children of Path,
        // in flight order.
        Vector3[] waypoints = [new(0, 3, -34), new(16, 4, -30), new(8, 2.5f, -22), new(-10, 2.5f, -22), new(-18, 5, -32)];
        return
        [
            new SceneObject("Camera") { LocalPosition = waypoints[0] }
                .With(config, camera, new PaintedSky(camera), new PathCreatorFollowCamera { CameraTarget = target, Speed = 4 }),
            target,
            new SceneObject("Sun") { LocalPosition = SunPosition }.With(new SunLight { Color = new(1, 0.8f, 0.45f) }),
            new SceneObject("Path")
                .WithChildren(waypoints.Select(point => new SceneObject("Waypoint") { LocalPosition = point }))
                .With(new PointsPathAdapter()),
            new SceneObject("Stones").WithChildren(Stones()),
            Controls(),
        ];
    }

    private static IEnumerable<SceneObject> Stones()
    {
        // One material serves all the boxes. The fourth component is 0, which marks the vector as
        // a direction and not a point; the sun's position serves as that direction, seen from the
        // origin.
        var material =
            new Material(Shader.Load("Solid")) { Blend = BlendMode.Opaque }.SetVector("_SunDirection", new(SunPosition, 0));
        // Boxes are placed by their centre: this one is 2 high and centred at -1, so its top is at
        // height 0, where the stones stand.
        yield return Box(new(0, -1, 0), new(560, 2, 560), 0, 0xa5dc62);
        yield return Box(new(0, 1, 0), new(6, 2, 4), 20, 0xe0cdb0);
        for (var gate = 0; gate < Gates; gate++)
        {
            // Nine gates stand 40 degrees apart. The second heading is a quarter turn from the
            // first, so it runs along the ring and sets a gate's two posts side by side.
            var degrees = 360f * gate / Gates;
            var (outward, along) = (Maths.Heading(degrees), Maths.Heading(degrees + 90));
            // Heights repeat as 9, 10.5 and 12. In gate 1 the posts are 10.5 high and centred at
            // 5.25, and the lintel, 1.8 thick, is centred at 11.4, so its underside rests at 10.5.
            var height = 9 + (gate % 3 * 1.5f);
            yield return Stone(0, height + 0.9f, new(2.2f, 1.8f, 8.6f));
            yield return Stone(-2.8f, height / 2, new(1.8f, height, 2));
            yield return Stone(2.8f, height / 2, new(1.8f, height, 2));

            SceneObject Stone(float sideways, float y, Vector3 size)
            {
                // The ring is worked out on a flat plane, so the second coordinate here becomes
                // depth (Z) in the scene, while y is the height.
                var ground = (outward * RingRadius) + (along * sideways);
                return Box(new(ground.X, y, ground.Y), size, -degrees, 0xcfc4b8);
            }
        }

        SceneObject Box(Vector3 position, Vector3 size, float heading, uint rgb) =>
            new SceneObject("Box") { LocalPosition = position }
                .With(new BoxRenderer { Size = size, Heading = heading, Color = Color.Rgb(rgb), Material = material });
    }

    private static SceneObject Controls()
    {
        var bar = Plaque(Row(
            Tabs(
                Tab("Sky colour").Out(out Toggle skyColor),
                Tab("Sky outline").Out(out Toggle skyOutline),
                Tab("Depth outline").Out(out Toggle depth),
                Tab("Normals outline").Out(out Toggle normals)),
            Text("Intensity"),
            Slider(0, 5).Width(220).Out(out Slider intensity)).Gap(16));
        var controller = new SunShaftsController { SkyColorButton = skyColor, IntensitySlider = intensity };
        // Each tab starts its look through the toggle's Used event, with the controller's method
        // as the handler.
        Choose(skyColor, controller.SkyColorMode);
        Choose(skyOutline, controller.SkyOutlineMode);
        Choose(depth, controller.DepthOutline);
        Choose(normals, controller.NormalsOutline);
        var fps = Shade(Outlined(size: 20).Out(out Label rate)).Pin(Anchor.TopRight, -16, -16).With(new FpsCounter { Text = rate });
        return Node("Controls").With(new Canvas(), controller).WithChildren(bar.Pin(Anchor.Bottom, 0, 16), fps);

        static void Choose(Toggle tab, Action look) => tab.Used += look;
    }

    /// <summary>A gradient and a sun disc behind the boxes, for the sky mask to find.</summary>
    private sealed class PaintedSky(Camera camera) : Renderer
    {
        private readonly Mesh _gradient = Mesh.Quad(new Rect(0, 0, 1, 1));

        public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, camera.View.Size);

        public override void Draw(DrawList list)
        {
            // The colours are set at the first draw and kept after that: two warm corners, then
            // two blue ones.
            _gradient.Colors ??= [Color.Rgb(0xffd9a0), Color.Rgb(0xffd9a0), Color.Rgb(0x6f9fd8), Color.Rgb(0x6f9fd8)];
            // The unit quad is scaled first and moved second, so its corners land on the view's
            // corners. In the other order the offset would be scaled as well.
            list.Mesh(
                _gradient, Matrix3x2.CreateScale(camera.View.Size) * Matrix3x2.CreateTranslation(camera.View.Min), Color.White);
            // A Z that is not above 0 means the sun is not in front of the camera. Without this
            // test the disc could also show when looking away from it.
            if (camera.WorldToViewport(SunPosition) is { Z: > 0 } sun)
            {
                list.Sprite(
                    Sprite.Load("scenery/sun"), Matrix3x2.CreateTranslation(camera.ViewportToWorld(sun.XY())), Color.White);
            }
        }
    }
}
