/*
 * Makes the moving scenery of the island: smoke, glowing lava with sparks, shoals, gulls and
 * butterflies. CinderIsland.Landscape hangs what Build returns under the landscape. The effects at
 * the crater follow the volcano's foot and scale; the others stand at plain coordinates, so they
 * must be moved by hand if the land or the lava changes shape.
 */
using Content.Objects;
using Content.Scenery;
using Content.Sounds;
using Engine.Graphics;
using Engine.Particles;

namespace Content.Islands.Cinder;

/// <summary>The smoke, sparks and glow of the mountain, and the life over the reef.</summary>
internal static class CinderAmbience
{
    /// <summary>
    /// An offset from the foot of the volcano, scaled like its picture: (14, 430) * 1.25 = (17.5,
    /// 537.5), which puts the crater at (967.5, 1297.5).
    /// </summary>
    private static readonly Vector2 Crater = new Vector2(14, 430) * CinderIsland.VolcanoScale;

    public static IEnumerable<SceneObject> Build() =>
    [
        Ambience.Smoke(size: 74, height: Crater.Y - 1).At(CinderIsland.VolcanoFoot + Crater),
        Lava(CinderIsland.VolcanoFoot + Crater, glow: 520),
        Lava(new Vector2(990, 760), glow: 460),
        Lava(new Vector2(1340, 330), glow: 640).With(SoundBank.Loop(Sfx.Fire, 0.6f)),
        Lava(new Vector2(1740, 100), glow: 380),
        Lava(new Vector2(1620, -280), glow: 440),

        Ambience.Smoke(size: 22).At(1080, 170),
        Ambience.Smoke(size: 18).At(1330, -400),

        // The river ends in the sea.
        Ambience.Smoke(size: 46).At(1925, 70),
        Ambience.Shoal(-120, -640),
        Ambience.Shoal(480, -720),
        Ambience.Shoal(60, -980),
        Ambience.Shoal(-1330, -900),
        Ambience.Gull(300, -900),
        Ambience.Gull(-1560, -560),
        Ambience.Gull(-500, 1180),
        Ambience.Butterfly(-560, -60, variant: 2),
        Ambience.Butterfly(260, 300, variant: 2),
    ];

    /// <summary>
    /// One number sets both spread and rate. A glow of 640 throws sparks from an area of 192 by
    /// 76.8 at about 9 a second. The area grows with the square of the glow but the rate only in
    /// step with it, so wide pools look sparser.
    /// </summary>
    private static SceneObject Lava(Vector2 position, float glow) => new SceneObject("Lava").At(position)
        .WithChildren(Flames.Glow(glow, 0.8f))
        .With(new ParticleSystem(new ParticleLook
        {
            Sprites = [Sprite.Load("particles/glow")],
            Colors = [Color.Rgb(0xffd84a), Color.Rgb(0xff8a2a)],
            Lifetime = (1.4f, 2.6f),
            Area = new Vector2(glow * 0.3f, glow * 0.12f),
            Direction = (70, 105),
            Speed = (30, 80),
            Size = (8, 16),
            FadeOut = 0.6f,
        })
        { RateOverTime = glow / 70, SortingLayer = SortingLayer.Unlit });
}
