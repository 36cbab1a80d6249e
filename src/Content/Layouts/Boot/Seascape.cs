/*
 * Composes the sea picture from layers, back to front, and lets callers change its weather and
 * move the Kestrel. The constructor builds the tree once and keeps the images and canvas groups
 * that SetStorm later fades or tints. Ambient motion, such as clouds, waves, palms and flames,
 * runs from Animated callbacks that compute each pose from the time alone. The Kestrel's flight
 * and the raft's appearance are left to the caller.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.UI;
using static Content.Skin.Ui;

namespace Content.Layouts.Boot;

/// <summary>The three isles seen from the sea: the title picture, and the set of the intro film.</summary>
internal sealed class Seascape
{
    /// <summary>
    /// The height of the waterline; the sky, sea, sun, glitter and side isles are all placed from
    /// it, so they move together if it changes.
    /// </summary>
    private const float Horizon = -70;
    private const float Breadth = 3400;

    private static readonly Color StormTint = new(0.42f, 0.47f, 0.64f);

    private readonly Image _stormSky;
    private readonly Image _glitter;
    private readonly CanvasGroup _sunshine = new();
    private readonly CanvasGroup _clouds = new();
    private readonly CanvasGroup _land = new();
    private readonly CanvasGroup _surf = new();

    public Seascape()
    {
        // Beacons, Kestrel and Raft must be assigned before Root, whose expression places them in
        // the tree.
        Beacons = [Beacon(242, 59, 40), Beacon(-442, -14, 17), Beacon(418, -16, 17)];
        Kestrel = Node("Kestrel").With(new SkeletonGraphic(KestrelFigure.Rig, KestrelFigure.Fly));
        Raft = Picture("title/raft").Hidden();
        // The sky's lower edge is at -74 and the sea's upper edge at -70, so they overlap by 4 and
        // leave no gap. The beacons and the Kestrel stand outside the tinted groups, and so keep
        // their colours in a storm. The raft lies between two rows of waves and takes the surf's
        // tint.
        Root = Group(
            Band("title/sky", Horizon - 4, 620),
            Band("title/sky-storm", Horizon - 4, 620).Tint(Color.White.WithAlpha(0)).Out(out _stormSky),
            Group(Rays(1100).Tint(Color.Rgb(0xfff3c4, 0.4f)), Glow(520, Color.Rgb(0xfff0b0)), Sun()).At(-340, Horizon + 44)
                .With(_sunshine),
            Group(Cloud(1, 250, 1.1f, 9, 0.12f), Cloud(2, 130, 1, 6, 0.3f), Cloud(1, 40, 0.7f, 4, 0.72f),
                Cloud(2, 290, 1.2f, 11, 0.66f),
                Cloud(2, 10, 0.6f, 3, 0.2f), Cloud(1, 150, 0.9f, 7, 0.9f), Cloud(1, 440, 1.3f, 12, 0.45f)).With(_clouds),
            Group(Band("title/sea", Horizon - 520, 520), Isle("cinder", -520), Isle("frost", 500), Waves(-120, 0.4f, 9, 0.5f),
                Glitter().Out(out _glitter), Island = MainIsle()).With(_land),
            Group(Beacons),
            Kestrel,
            Group(Waves(-218, 0.75f, -14, 0.7f), Raft, Waves(-282, 1.1f, 20, 0.9f), Waves(-380, 1.4f, -24, 1)).With(_surf));
    }

    public SceneObject Root { get; }

    /// <summary>The flames of Marrowfen, Cinderreach and Hollowfrost.</summary>
    public IReadOnlyList<SceneObject> Beacons { get; }

    public SceneObject Island { get; }

    public SceneObject Kestrel { get; }

    public SceneObject Raft { get; }

    /// <summary>
    /// A palm's crown above and broad leaves below, at one side of the window: -1 for the left, 1 for the right.
    /// </summary>
    public static SceneObject Foreground(int side)
    {
        // The art is laid out for the left side. Side must be -1 or 1, since it also becomes the
        // horizontal scale: 1 gives -1, which mirrors the plants, and 0 would flatten them to
        // nothing.
        var edge = Node("Foreground").FillHeight().Pin(side < 0 ? Anchor.Left : Anchor.Right).WithChildren(
            Node("Top").Pin(Anchor.Top).WithChildren(Swaying(Picture("title/palm", 1.9f).At(-110, -520), 1.2f, side)),
            Node("Bottom").Pin(Anchor.Bottom).WithChildren(Swaying(Picture("title/foliage", 0.9f).At(-16, -16), 2, side + 2)));
        edge.LocalScale = new(-side, 1);
        return edge;
    }

    /// <summary>From 0, a golden morning, to 1, the height of the storm.</summary>
    public void SetStorm(float amount)
    {
        _stormSky.Alpha = amount;
        // The sunshine goes faster than the storm comes: at 0.5 the storm sky is half opaque but
        // the sun is down to 0.2, and from 0.625 it is gone. The clamp keeps alpha from falling
        // below 0.
        _sunshine.Alpha = _glitter.Alpha = 1 - Maths.Clamp01(amount * 1.6f);
        _land.Tint = Color.Lerp(Color.White, StormTint, amount);
        // The surf takes less than half of the tint, so the nearest water stays brighter than the
        // land.
        _surf.Tint = Color.Lerp(Color.White, StormTint, amount * 0.45f);
        _clouds.Tint = Color.Lerp(Color.White, StormTint * 0.8f, amount);
    }

    /// <summary>Puts the Kestrel on a ring round the isle, larger on the near side, at an angle in radians.</summary>
    public void CircleKestrel(float angle, float height, float size)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var scale = size * (1 + (0.3f * cos));
        // At angle 0 the bird is nearest, low and 1.3 times its size, flying right; at half a turn
        // it is farthest, high and 0.7 times, mirrored to fly left. Multiplying the cosine by 5
        // before clamping keeps the full width for most of the ring and squeezes the turn into the
        // ends, where the width passes through 0.
        Kestrel.At(370 * sin, height - (36 * cos)).LocalScale = new(scale * Maths.Clamp(cos * 5, -1, 1), scale);
    }

    private static SceneObject Band(string sprite, float bottom, float height) =>
        Picture(sprite).Size(Breadth, height).Pivot(Anchor.Bottom).At(0, bottom);

    private static SceneObject Sun() => Picture("ui/disc").Size(120).Tint(Color.Rgb(0xfffbe0));

    private static SceneObject Isle(string name, float x) => Picture($"title/isle-{name}").At(x, Horizon + 52);

    private static SceneObject MainIsle() => Picture("title/isle").At(0, -32).WithChildren(
        Swaying(Picture("title/palm", 0.36f).At(-290, -128), 2.5f, 0),
        Swaying(Picture("title/palm", 0.28f).At(-214, -140), 2.5f, 1),
        Swaying(Picture("title/palm", 0.33f).At(176, -146), 2.5f, 2));

    private static SceneObject Glitter() => Picture("title/glitter").Pivot(Anchor.Top).At(-340, Horizon - 2)
        .Animated((node, time) => node.LocalScale = new(1 + (0.07f * MathF.Sin(time * 1.7f)), 1));

    /// <summary>
    /// The phase sets plants out of step, so those that sway together need different values.
    /// </summary>
    private static SceneObject Swaying(SceneObject plant, float degrees, float phase) =>
        plant.Animated((node, time) => node.LocalRotation = degrees * MathF.Sin((time * 0.9f) + (phase * 1.7f)));

    /// <summary>
    /// Start is a fraction of the 2100-wide loop: 0.12 begins at 252 - 1050 = -798. A cloud drifts
    /// right to 1050 and then reappears at -1050.
    /// </summary>
    private static SceneObject Cloud(int shape, float y, float scale, float speed, float start) =>
        Picture($"title/cloud-{shape}", scale)
        .Animated((node, time) => node.At(Maths.Repeat((start * 2100) + (time * speed), 2100) - 1050, y));

    private static SceneObject Waves(float y, float scale, float speed, float alpha)
    {
        var tiles = new TiledImage(Sprite.Load("title/wave")) { Velocity = new(speed, 0), Alpha = alpha };
        // Dividing the width by the scale cancels the scaling below, so each row spans the full
        // breadth whatever the size of its waves.
        var waves = Node("Waves").With(tiles).Size(Breadth / scale, 120).Pivot(Anchor.Top);
        waves.LocalScale = new(scale);
        // The row bobs between 15 and 25 scaled units above y; at scale 0.4 that is 6 to 10.
        // Adding y inside the sine sets the rows out of step.
        return waves.Animated((node, time) => node.At(0, y + (scale * (20 + (5 * MathF.Sin((time * 1.1f) + y))))));
    }

    private static SceneObject Beacon(float x, float y, float size) => Node("Beacon").At(x, y).WithChildren(
        Glow(size * 5, Color.Rgb(0xffc860, 0.8f)).At(0, size / 3),
        Icon("flame", size).Pivot(Anchor.Bottom).At(0, -size / 5).Animated((node, time) =>
        {
            // The three sines run at different rates so the flicker does not visibly repeat, and x
            // as the phase keeps the beacons from flickering alike.
            node.LocalScale = new(1 + (0.06f * MathF.Sin((time * 11) + x)), 1 + (0.1f * MathF.Sin((time * 7.3f) + x)));
            node.LocalRotation = 5 * MathF.Sin((time * 4.1f) + x);
        }));
}
