/*
 * Builds ready-made scene objects for moving decoration: creatures driven by Flyer, and smoke and
 * water made of particles and sprites. Each method returns a new object that the caller places and
 * adds to a scene. Positions matter to the flyers, because Flyer adds the object's x to its clock
 * as a head start. In the waterfall, Order stacks streaks, foam and spray over the sheet inside
 * one sorting group. A streak starts at 160 and falls about 138 to 163 in its 0.85 seconds, so it
 * ends near the foam.
 */
using Engine.Graphics;
using Engine.Particles;

namespace Content.Scenery;

/// <summary>Small things that keep a scene moving.</summary>
public static class Ambience
{
    /// <summary>
    /// Flyer lets the path wander by a fifth beyond Range, so the gull strays up to 504 sideways
    /// and 132 up or down. Folded squashes its height to 0.4 at the end of a beat, which reads as
    /// flapping.
    /// </summary>
    public static SceneObject Gull(float x, float y) => new SceneObject("Gull").At(x, y).With(new Flyer("scenery/gull")
    {
        Range = new Vector2(420, 110),
        SecondsPerRound = 34,
        BeatsPerSecond = 1.1f,
        Folded = new Vector2(1.08f, 0.4f),
        NeedsFairWeather = true,
        SortingLayer = SortingLayer.Foreground,
    });

    /// <param name="x">World x of the middle of its round.</param>
    /// <param name="y">World y of the middle of its round.</param>
    /// <param name="variant">1 for orange, 2 for blue.</param>
    public static SceneObject Butterfly(float x, float y, int variant) => new SceneObject("Butterfly").At(x, y)
        .With(new Flyer($"scenery/butterfly-{variant}")
        {
            Range = new Vector2(110, 46),
            SecondsPerRound = 17,
            BeatsPerSecond = 4,
            Folded = new Vector2(0.2f, 1),
            NeedsFairWeather = true,
            SortOffset = -70,
        });

    /// <summary>
    /// It does not ask for fair weather, so it stays in sight at night and in rain. The barely
    /// changed Folded scale makes the shoal ripple instead of flap.
    /// </summary>
    public static SceneObject Shoal(float x, float y) => new SceneObject("Shoal").At(x, y).With(new Flyer("scenery/shoal")
    {
        Range = new Vector2(100, 38),
        SecondsPerRound = 21,
        BeatsPerSecond = 1.6f,
        Folded = new Vector2(0.95f, 1.05f),
        FacesItsWay = true,
        SortingLayer = SortingLayer.Ground,
        Order = -5,
    });

    /// <summary>A column of puffs born this wide. It sorts with the ground <paramref name="height"/> below.</summary>
    public static SceneObject Smoke(float size, float height = 0) =>
        new SceneObject("Smoke").With(new ParticleSystem(Puffs(size)) { RateOverTime = 1.4f, SortOffset = -height });

    /// <summary>Water that falls down "scenery/spring-cliff", when placed at the cliff's own position.</summary>
    public static SceneObject Waterfall() => new SceneObject("Waterfall").With(new SortingGroup { SortOffset = -1 }).WithChildren(
        new SceneObject("Sheet").With(new SpriteRenderer("puzzles/waterfall")),
        new SceneObject("Streaks").At(0, 160).With(new ParticleSystem(new ParticleLook
        {
            Sprites = [Sprite.Load("puzzles/waterfall-streak")],
            Lifetime = 0.85f,
            Area = new Vector2(36, 0),
            Direction = (-98, -82),
            Speed = (90, 120),
            Acceleration = new Vector2(0, -170),
            Size = (5, 8),
        })
        { RateOverTime = 22, Order = 1 }),
        new SceneObject("Foam").At(0, -12).With(new SpriteRenderer("puzzles/waterfall-foam") { Order = 2 }),
        new SceneObject("Spray").At(0, -10).With(new ParticleSystem(new ParticleLook
        {
            Sprites = [Sprite.Load("scenery/smoke")],
            Lifetime = (0.5f, 0.9f),
            Area = new Vector2(84, 10),
            Direction = (40, 140),
            Speed = (14, 36),
            Size = (12, 22),
            Growth = 1.5f,
        })
        { RateOverTime = 16, Order = 3 }));

    /// <summary>
    /// Speed, drift and puff size all scale with the given size, while lifetime does not, so a wide
    /// column also rises higher and keeps its shape. At 1.4 puffs a second, living 5 to 7 seconds,
    /// Smoke shows some 7 to 10 at once.
    /// </summary>
    private static ParticleLook Puffs(float size) => new()
    {
        Sprites = [Sprite.Load("scenery/smoke")],
        Colors = [Color.White.WithAlpha(0.6f)],
        Lifetime = (5, 7),
        Area = new Vector2(size * 0.8f, 0),
        Direction = (80, 96),
        Speed = (size * 0.55f, size * 0.75f),
        Acceleration = new Vector2(size * 0.12f, 0),
        Size = (size * 0.8f, size * 1.2f),
        Growth = 2.6f,
        Spin = (-12, 12),
        FadeOut = 0.7f,
    };
}
